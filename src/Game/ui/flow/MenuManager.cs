using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// The menu scene's root: builds the menu when the scene starts and starts the chosen level, fading to
/// black and loading the game scene in the background behind it.
/// </summary>
public sealed class MenuManager : Behaviour
{
    public static MenuManager? instance { get; private set; }

    public MenuUIController menuUIController = null!;

    protected override void Awake()
    {
        if (instance == null)
            instance = this;
        Application.targetFrameRate = 60;
        menuUIController.Init();
        // A level left paused or ended stops game time; the menu's tweens and timers need it running.
        Time.timeScale = 1f;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Reports the level start, then plays the data holder's current level.</summary>
    public void LoadScene()
    {
        Analytics.GameAnalytics.gameAnalytics?.LevelStartEvent();
        gameObject.AddComponent<LevelLoading>();
    }
}
