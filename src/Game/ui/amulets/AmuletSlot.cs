using Platform.Scenes;
using System.Numerics;
using Platform.Audio;
using Platform.Device;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// One amulet on the menu: a bar slot (slot index 0 to 3) or a grid entry (slot index −1). Pressing it
/// opens the info panel for its amulet, or for its empty slot.
/// </summary>
public sealed class AmuletSlot : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public AmuletState amuletState;
    /// <summary>Picture of an available amulet.</summary>
    public Image imageAmulet = null!;
    /// <summary>Picture of a locked amulet.</summary>
    public Image backgroundImage = null!;
    /// <summary>Picture of an empty slot.</summary>
    public GameObject plusImage = null!;
    /// <summary>Marks the selected entry.</summary>
    public GameObject pickedBorder = null!;
    /// <summary>Shown on locked and on unselected entries.</summary>
    public GameObject lockedBorder = null!;
    /// <summary>−1 for none.</summary>
    public int amuletID = -1;
    /// <summary>Bar slot 0 to 3, or −1 for a grid entry.</summary>
    public int slotIndex = -1;
    public Platform.UI.Sprite? spriteAmulet;
    public AudioSource audioSource = null!;
    public AudioClip? openSlotAudio;
    public Button button = null!;
    /// <summary>The menu this entry belongs to; set by the menu before it initialises the entry.</summary>
    public MenuUIController menu = null!;

    // Bar slots are initialised again after every change; their listeners are added once.
    private bool _isBarSlot;

    protected override void OnDisable() => AmuletPanelInfo.UnSelectedBackpackSlot -= Unselected;

    public void InitAmuletSlot(int amuletID, int slotIndex)
    {
        this.amuletID = amuletID;
        this.slotIndex = slotIndex;
        if (slotIndex == -1)
        {
            InitGridAmuletSlot();
            return;
        }
        if (DataHolder.AmuletSlotIsEmpty(slotIndex))
        {
            SlotIsEmpty();
            return;
        }
        this.amuletID = DataHolder.GetAmuletIdInSlot(slotIndex);
        InitAmuletInBarSlot();
    }

    public void InitGridAmuletSlot()
    {
        ShowImages();
        if (amuletState != AmuletState.Lock)
        {
            AddListeners();
            return;
        }
        button.onClick.AddListener(() => menu.PlayAudioClick(true));
        lockedBorder.SetActive(true);
    }

    public void InitAmuletInBarSlot()
    {
        ShowImages();
        AddBarListenersOnce();
    }

    public void SlotIsEmpty()
    {
        plusImage.SetActive(true);
        imageAmulet.gameObject.SetActive(false);
        backgroundImage.gameObject.SetActive(false);
        AddBarListenersOnce();
    }

    public void ShowImages()
    {
        spriteAmulet = MenuSprites.Amulet(amuletID);
        plusImage.SetActive(false);
        imageAmulet.gameObject.SetActive(false);
        backgroundImage.gameObject.SetActive(false);
        var picture = amuletState == AmuletState.Lock ? backgroundImage : imageAmulet;
        picture.sprite = spriteAmulet;
        picture.gameObject.SetActive(true);
    }

    public void AddListeners()
    {
        button.onClick.AddListener(() => menu.amuletInfoPanel.SetActive(true));
        button.onClick.AddListener(() => menu.amuletPanelInfo.UpdateUIInfoFromBar(this));
        button.onClick.AddListener(PlayClick);
    }

    public void PlayClick()
    {
        transform.DOKill(complete: true);
        transform.localScale = new Vector3(0.88f);
        transform.DOScale(1f, 0.2f).SetEase(Ease.OutBounce).SetUpdate(true);
        if (slotIndex == -1)
            AmuletPanelInfo.UnSelectedBackpackSlot += Unselected;
        pickedBorder.SetActive(true);
        Haptics.current.Pulse(HapticPulse.Light);
        audioSource.PlayOneShot(openSlotAudio);
    }

    public void Unselected()
    {
        pickedBorder.SetActive(false);
        lockedBorder.SetActive(true);
        AmuletPanelInfo.UnSelectedBackpackSlot -= Unselected;
    }

    public void OnPointerDown(PointerEventData eventData) => Haptics.current.Pulse(HapticPulse.Light);

    public void OnPointerUp(PointerEventData eventData) => Haptics.current.Pulse(HapticPulse.Light);

    private void AddBarListenersOnce()
    {
        if (_isBarSlot)
            return;
        _isBarSlot = true;
        AddListeners();
    }
}
