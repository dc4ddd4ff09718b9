using Platform.Scenes;
using Data;
using Platform.Audio;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// One level button of an act panel: open with its number and stars, or locked. Pressing an open level
/// chooses it, pressing it again opens its stage-ready card; pressing a locked one opens the lock card.
/// </summary>
public sealed class LevelStage : Behaviour
{
    /// <summary>The level's save entry; set only when the level is open.</summary>
    public LevelData? levelData;
    /// <summary>Highlight shown while selected.</summary>
    public GameObject activeStage = null!;
    public Color selectColor;
    public Color notSelectColor;
    public Text levelText = null!;
    /// <summary>Three star pictures, children 0 to 2, hidden in the template.</summary>
    public GameObject starContainer = null!;
    public GameObject starEmptyContainer = null!;
    public GameObject levelLockContainer = null!;
    public AudioSource audioSource = null!;
    public AudioClip? enableAudioClip;
    public AudioClip? disableAudioClip;
    public Button button = null!;

    private ActUIController _actUIController = null!;

    protected override void OnDestroy() => ActUIController.SelectLocationEvent -= UnSelectLevelStage;

    /// <summary>An open level: stars by result, the number counted across acts from 1.</summary>
    public void InitActiveLevelStage(LevelData levelData, ActUIController actUIController)
    {
        this.levelData = levelData;
        _actUIController = actUIController;
        starContainer.SetActive(true);
        starEmptyContainer.SetActive(true);
        for (int star = 0; star < 3; star++)
            starContainer.transform.GetChild(star).gameObject.SetActive(levelData.result > star);
        levelText.gameObject.SetActive(true);
        levelText.text = LevelNumber(levelData.id).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Before the choice is made again: a press on the level already chosen opens its card.
        button.onClick.AddListener(OpenReadyPopupWhenChosen);
        button.onClick.AddListener(PlayActiveLevel);
        button.onClick.AddListener(SelectLevelStage);
    }

    /// <summary>A level not yet open: a lock, and a sound when pressed.</summary>
    public void InitLockLevelStage()
    {
        levelLockContainer.SetActive(true);
        button.onClick.AddListener(PlayDisableLevel);
        button.onClick.AddListener(OpenLockPopup);
    }

    /// <summary>Makes this level current; every other stage un-highlights.</summary>
    public void SelectLevelStage()
    {
        _actUIController.ShowInfoSelectedLocation(levelData!);
        // After the event: the stages selected before hear it, this one does not.
        ActUIController.SelectLocationEvent += UnSelectLevelStage;
        levelText.color = selectColor;
        activeStage.SetActive(true);
    }

    public void UnSelectLevelStage()
    {
        levelText.color = notSelectColor;
        activeStage.SetActive(false);
        ActUIController.SelectLocationEvent -= UnSelectLevelStage;
    }

    public void PlayActiveLevel() => audioSource.PlayOneShot(enableAudioClip);

    public void PlayDisableLevel() => audioSource.PlayOneShot(disableAudioClip);

    private void OpenReadyPopupWhenChosen()
    {
        if (activeStage.activeSelf)
            Menu().stageReadyPopup.Open();
    }

    private void OpenLockPopup()
    {
        var act = GetComponentInParent<ActUIController>()!;
        Menu().stageLockPopup.Open(new Id(act.actId, Array.IndexOf(act.levelStages, this)));
    }

    private MenuUIController Menu() => GetComponentInParent<MenuUIController>()!;

    /// <summary>Levels count across acts from 1: five to an act.</summary>
    public static int LevelNumber(Id id) => id.actId * LocationAct.LocationsPerAct + id.locationId + 1;
}
