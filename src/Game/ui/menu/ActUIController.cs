using Platform.Scenes;
using System.Globalization;
using Data;
using Platform.Audio;
using Platform.Rendering;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// One act panel: the header that opens and closes it (covered while the act is locked), the act's
/// picture, amulets and stars, its five level stages, the chosen level's best result and the start button.
/// </summary>
public sealed class ActUIController : Behaviour
{
    /// <summary>Raised when a level stage is chosen, before the chosen one highlights.</summary>
    public static event Action? SelectLocationEvent;

    public Text actName = null!;
    public Text actNameText = null!;
    public Image actImage = null!;
    /// <summary>The act's star sum out of 15.</summary>
    public Text starsField = null!;
    public Button startGameButton = null!;
    public Text killsText = null!;
    public Text timeText = null!;
    public Text score = null!;
    /// <summary>Pictures of the act's amulets, each on a disc that is its parent and hides with it.</summary>
    public Image[] amuletsImage = [];
    /// <summary>Index = location id.</summary>
    public LevelStage[] levelStages = [];
    public AudioSource audioSource = null!;
    public AudioClip? openActAudioClip;
    public AudioClip? closeActAudioClip;
    public AudioClip? lockActAudioClip;
    /// <summary>Covers the header while the act is locked; shown in the template.</summary>
    public Button lockHeaderPanel = null!;
    public Image arrowImage = null!;
    public Button headContainer = null!;
    public bool isOpen;
    public int actId;


    public RectTransform rectTransform => GetComponent<RectTransform>()!;

    public void InitAct(LocationAct locationAct)
    {
        actName.text = locationAct.actName;
        actNameText.text = locationAct.actName;
        lockHeaderPanel.onClick.AddListener(PlayLockAudioClip);
        actImage.sprite = MenuSprites.Act(locationAct, DataHolder.Instance!.acts.IndexOf(locationAct));
        startGameButton.onClick.AddListener(StartLevel);
        int shown = Math.Min(amuletsImage.Length, locationAct.amuletsID.Length);
        for (int i = 0; i < amuletsImage.Length; i++)
            amuletsImage[i].transform.parent!.gameObject.SetActive(i < shown);
        for (int i = 0; i < shown; i++)
        {
            int amuletId = locationAct.amuletsID[i];
            amuletsImage[i].sprite = MenuSprites.Amulet(amuletId);
            amuletsImage[i].color = DataHolder.AmuletIsUnlocked(amuletId) ? Color.white : MenuStyle.palette.silhouette;
        }
    }

    /// <summary>Lifts the lock cover and wires the header to open and close the panel.</summary>
    public void InitAnimation(ActAnimation actAnimation, int id)
    {
        lockHeaderPanel.gameObject.SetActive(false);
        actId = id;
        headContainer.onClick.AddListener(() => actAnimation.OnClickAction(this));
        headContainer.onClick.AddListener(PlayClickAudioClip);
    }

    public void ShowActStars(int stars) => starsField.text = stars.ToString(CultureInfo.InvariantCulture) + "/15";

    /// <summary>Makes the level current, un-highlights the others and shows its best result.</summary>
    public void ShowInfoSelectedLocation(LevelData levelData)
    {
        SelectLevel(levelData);
        SelectLocationEvent?.Invoke();
        killsText.text = levelData.kills.ToString(CultureInfo.InvariantCulture);
        timeText.text = levelData.seconds.ToString(CultureInfo.InvariantCulture);
        score.text = levelData.score.ToString(CultureInfo.InvariantCulture);
    }

    public void SelectLevel(LevelData levelData) => DataHolder.SetLocationId(levelData.id.locationId, levelData.id.actId);

    /// <summary>Runs after the header's toggle, so it sounds the state the panel is now in.</summary>
    public void PlayClickAudioClip() => audioSource.PlayOneShot(isOpen ? openActAudioClip : closeActAudioClip);

    // A shake of the cover says "not yet" without a word.
    public void PlayLockAudioClip()
    {
        var cover = lockHeaderPanel.transform;
        cover.DOKill(complete: true);
        cover.DOShakePosition(0.35f, new System.Numerics.Vector3(8f, 0f, 0f), vibrato: 12).SetUpdate(true);
        audioSource.PlayOneShot(lockActAudioClip);
    }

    private static void StartLevel() => MenuManager.instance?.LoadScene();
}
