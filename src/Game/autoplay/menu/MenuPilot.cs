using Platform.Input;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Takes the bot through the screens around a level as a player would: closes the tutorial, chooses the
/// level and starts it from the menu, takes the revive offer, waits out the advertisement and leaves the
/// end panels by their buttons. It reads the screens to decide, but acts only by clicking at widgets and
/// tapping keys through the scripted input.
/// </summary>
public sealed partial class MenuPilot : Behaviour
{
    /// <summary>Real seconds a screen is left to settle (its tweens and fades) before the pilot acts on it.</summary>
    public const float SettleSeconds = 0.6f;

    public ScriptedInput input = null!;

    /// <summary>The level to play next; none starts the one the menu chose, the furthest open.</summary>
    public (int act, int location)? target;

    private PilotHand _hand = null!;
    private float _screenSince;
    private bool _abandoning;

    public PilotScreen screen { get; private set; }

    /// <summary>Set while the menu shows and cannot start the target: its act or its level is locked.</summary>
    public bool targetIsLocked { get; private set; }

    /// <summary>Leaves the running level for the menu through the pause panel.</summary>
    public void Abandon() => _abandoning = true;

    protected override void Start() => _hand = new PilotHand(input);

    protected override void Update()
    {
        _hand.Step();
        var seen = CurrentScreen();
        if (seen != screen)
        {
            Enter(seen);
            return;
        }
        if (_hand.isBusy || Time.realtimeSinceStartup - _screenSince < SettleSeconds)
            return;
        if (Act())
            Wait();
    }

    private void Wait() => _screenSince = Time.realtimeSinceStartup;

    // What was true of the screen left behind is not known of the new one until the pilot looks.
    private void Enter(PilotScreen seen)
    {
        screen = seen;
        targetIsLocked = false;
        if (seen == PilotScreen.Menu)
            _abandoning = false;
        Wait();
    }

    private PilotScreen CurrentScreen()
    {
        if (MenuManager.instance is { } menu)
            return MenuScreen(menu);
        if (GameManager.Instance is { gameUIController: { } ui } manager)
            return LevelScreen(manager, ui);
        return PilotScreen.Elsewhere;
    }

    // True when it did something the screen needs time to answer.
    private bool Act() => screen switch
    {
        PilotScreen.Tutorial => Tap(Key.Escape),
        PilotScreen.Menu => ActInMenu(MenuManager.instance!.menuUIController),
        PilotScreen.Play => _abandoning && Tap(Key.Escape),
        PilotScreen.Pause => Click(PanelButton(GameManager.Instance!.gameUIController!.pausePanel, _abandoning ? "Menu" : "Resume")),
        PilotScreen.Revive => TakeRevive(GameManager.Instance!.gameUIController!),
        PilotScreen.Finish => LeaveFinish(GameManager.Instance!),
        PilotScreen.GameOver => Click(PanelButton(GameManager.Instance!.gameUIController!.gameOverPanel, "Menu")),
        _ => false,
    };

    private bool Tap(Key key)
    {
        _hand.Tap(key);
        return true;
    }
}
