using System.Globalization;
using Platform.Audio;
using Platform.Device;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The main menu's root: builds one act panel per act of the catalogue from the save, the amulet bar and
/// grid, and the star total; opens and closes the menu's panels.
/// </summary>
public sealed partial class MenuUIController : Behaviour
{
    /// <summary>The act list container: one act panel per act is made here.</summary>
    public RectTransform content = null!;
    public ObjectTemplate actControllerPref = null!;
    /// <summary>The player's total of stars.</summary>
    public Text stats = null!;
    public AudioSource audioSource = null!;
    public AudioClip? audioClipEnableLevel;
    public AudioClip? audioClipDisableLevel;
    public TutorialInfo tutorialPanel = null!;
    /// <summary>Opened by the level stages: a chosen level pressed again, a locked level pressed.</summary>
    public StageReadyPopup stageReadyPopup = null!;
    public StageLockPopup stageLockPopup = null!;

    protected override void OnDisable() => AmuletPanelInfo.UpdateAmuletUI -= UpdateAmuletUI;

    /// <summary>Builds the act list once per visit of the menu.</summary>
    public void Init()
    {
        var acts = DataHolder.Instance!.acts;
        var save = DataHolder.GameData();
        for (int i = 0; i < acts.Count; i++)
        {
            var panel = Instantiate(actControllerPref, content.transform).GetComponent<ActUIController>()!;
            panel.InitAct(acts[i]);
            panel.ShowActStars(InitLevelStages(panel, i));
            // Only the first level open: a new player.
            if (save.levelData.Count == 1)
                ShowTutorialPanel();
        }
        InitAmuletInBarSlot();
        InitAmuletInGridLayoutGroup();
        AmuletPanelInfo.UpdateAmuletUI += UpdateAmuletUI;
        stats.text = save.GetAllStat().ToString(CultureInfo.InvariantCulture);
    }

    public void OpenPanel(GameObject panel) => OpenOrShow(panel);

    public void ClosePanel(GameObject panel)
    {
        if (panel.GetComponent<MenuPanel>() is { } animated)
            animated.Close();
        else
            panel.SetActive(false);
    }

    public void LoadScene() => MenuManager.instance?.LoadScene();

    public void ShowTutorialPanel() => OpenOrShow(tutorialPanel.gameObject);

    /// <summary>The menu's click: a light pulse for something that cannot be done, a medium one otherwise.</summary>
    public void PlayAudioClick(bool isDisable)
    {
        audioSource.PlayOneShot(isDisable ? audioClipDisableLevel : audioClipEnableLevel);
        Haptics.current.Pulse(isDisable ? HapticPulse.Light : HapticPulse.Medium);
    }

    // Returns the act's star sum.
    private static int InitLevelStages(ActUIController panel, int actId)
    {
        var save = DataHolder.GameData();
        int stars = 0;
        for (int j = 0; j < panel.levelStages.Length; j++)
        {
            if (save.GetLevelById(actId, j, out var level))
            {
                panel.levelStages[j].InitActiveLevelStage(level!, panel);
                stars += level!.result;
            }
            else
            {
                panel.levelStages[j].InitLockLevelStage();
            }
        }
        return stars;
    }

    private static void OpenOrShow(GameObject panel)
    {
        if (panel.GetComponent<MenuPanel>() is { } animated)
            animated.Open();
        else
            panel.SetActive(true);
    }
}
