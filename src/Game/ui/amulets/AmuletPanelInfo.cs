using Platform.Scenes;
using Platform.Audio;
using Platform.UI;

/// <summary>
/// The amulet info panel: the tapped amulet's name, description and picture, and the button that
/// equips it into the bar slot chosen last or takes it off.
/// </summary>
public sealed class AmuletPanelInfo : Behaviour
{
    public const string ChooseAmuletText = "Choose Amulet";

    /// <summary>The bar and the grid must be rebuilt from the save.</summary>
    public static event Action? UpdateAmuletUI;

    /// <summary>Every selected grid entry must unselect.</summary>
    public static event Action? UnSelectedBackpackSlot;

    /// <summary>Plays the panel's open and close.</summary>
    public MenuPanel animator = null!;
    public Text nameText = null!;
    public Text desriptionText = null!;
    /// <summary>Caption of the equip button, which is its parent.</summary>
    public Text buttonText = null!;
    /// <summary>Shown while the amulet is equipped.</summary>
    public GameObject isEquipped = null!;
    public Image image = null!;
    public AudioSource audioSource = null!;
    public AudioClip? equipAmulet;
    public AudioClip? unequipAmulet;
    /// <summary>The bar slot chosen last; 0 until one is chosen.</summary>
    public int selectedSlotIndex;
    public int currentAmuletID;
    public MenuUIController menu = null!;

    private GameObject button => buttonText.transform.parent!.gameObject;

    public void UpdateUIInfoFromBar(AmuletSlot slot)
    {
        animator.Open();
        if (slot.slotIndex != -1)
            selectedSlotIndex = slot.slotIndex;
        UnSelectedBackpackSlot?.Invoke();
        if (slot.amuletID == -1)
            ShowEmptySlot();
        else
            ShowAmulet(slot);
        menu.ClearBar(selectedSlotIndex);
    }

    /// <summary>The button reads "Unequip" for an amulet in a slot, "Equip" for one in the grid.</summary>
    public void InfoAboutIsUsedAmulet()
    {
        bool equipped = DataHolder.AmuletIsEquipped(currentAmuletID);
        buttonText.text = equipped ? "Unequip" : "Equip";
        isEquipped.SetActive(equipped);
    }

    /// <summary>Takes the amulet off its slot, or puts it into the slot chosen last, replacing what was there.</summary>
    public void Equip()
    {
        if (DataHolder.AmuletIsEquipped(currentAmuletID))
        {
            audioSource.PlayOneShot(unequipAmulet);
            DataHolder.UnequipAmuletFromSlot(selectedSlotIndex);
        }
        else
        {
            audioSource.PlayOneShot(equipAmulet);
            DataHolder.EquipAmuletToSlot(currentAmuletID, selectedSlotIndex);
        }
        InfoAboutIsUsedAmulet();
        UnSelectedBackpackSlot?.Invoke();
        UpdateAmuletUI?.Invoke();
    }

    public void ClosePanel()
    {
        menu.PlayAudioClick(false);
        animator.Close();
    }

    private void ShowEmptySlot()
    {
        nameText.text = "";
        image.gameObject.SetActive(false);
        desriptionText.text = ChooseAmuletText;
        button.SetActive(false);
        isEquipped.SetActive(false);
    }

    private void ShowAmulet(AmuletSlot slot)
    {
        currentAmuletID = slot.amuletID;
        button.SetActive(true);
        image.gameObject.SetActive(true);
        image.sprite = slot.spriteAmulet;
        nameText.text = DataHolder.GetAmuletName(currentAmuletID);
        desriptionText.text = DataHolder.GetAmuletDescription(currentAmuletID);
        InfoAboutIsUsedAmulet();
    }
}
