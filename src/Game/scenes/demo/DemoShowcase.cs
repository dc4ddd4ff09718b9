using Platform.Scenes;
using Platform.Time;

/// <summary>
/// Plays the demonstrations on its own, about one a second in a loop, so a run without a player (a
/// screenshot, a visitor) shows everything; it stops for good, banner and all, once the player takes over.
/// </summary>
public sealed class DemoShowcase : Behaviour
{
    /// <summary>Seconds of one pass through the script.</summary>
    public const float LoopSeconds = 16f;

    // Seconds into the pass, and what happens then. Overlays, fog and camera each come back to where they began.
    private static readonly (float at, DemoAction action, int sound)[] _script =
    [
        (0.6f, DemoAction.Attack, 0),
        (1.0f, DemoAction.CycleOverlay, 0),
        (1.3f, DemoAction.Burst, 0),
        (2.4f, DemoAction.CycleFog, 0),
        (3.0f, DemoAction.ToggleCamera, 0),
        (4.4f, DemoAction.HeavyAttack, 0),
        (5.0f, DemoAction.CycleOverlay, 0),
        (6.2f, DemoAction.PlaySound, 6),
        (7.0f, DemoAction.CycleOverlay, 0),
        (7.4f, DemoAction.CycleFog, 0),
        (8.2f, DemoAction.ToggleCamera, 0),
        (9.0f, DemoAction.Attack, 0),
        (10.0f, DemoAction.CycleOverlay, 0),
        (11.0f, DemoAction.Shake, 0),
        (11.6f, DemoAction.CycleFog, 0),
        (12.6f, DemoAction.CycleOverlay, 0),
        (13.4f, DemoAction.Burst, 0),
    ];

    public DemoDirector director = null!;
    public DemoEventFeed feed = null!;
    public GameObject? banner;

    private float _passStarted;
    private int _next;

    public bool isPlaying => enabled;

    protected override void Start() => _passStarted = Time.time;

    protected override void Update()
    {
        float into = Time.time - _passStarted;
        while (_next < _script.Length && _script[_next].at <= into)
        {
            var (_, action, sound) = _script[_next++];
            director.Perform(action, sound);
        }
        if (into < LoopSeconds)
            return;
        _passStarted += LoopSeconds;
        _next = 0;
    }

    /// <summary>Hands the demo to the player.</summary>
    public void Stop()
    {
        if (!enabled)
            return;
        enabled = false;
        if (banner != null)
            banner!.SetActive(false);
        feed.Show("Showcase over: you have the controls");
    }
}
