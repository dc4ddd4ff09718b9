namespace Platform.Time;

/// <summary>Frame timing for game code. Inside a fixed step, <see cref="deltaTime"/> is the fixed step.</summary>
public static class Time
{
    private static TimeState State => TimeState.current;

    public static float deltaTime => State.inFixedStep ? State.fixedDeltaTime : State.deltaTime;

    public static float unscaledDeltaTime => State.unscaledDeltaTime;

    public static float fixedDeltaTime
    {
        get => State.fixedDeltaTime;
        set => State.fixedDeltaTime = value;
    }

    public static float timeScale
    {
        get => State.timeScale;
        set => State.timeScale = value;
    }

    /// <summary>Game time since start-up, seconds (scaled).</summary>
    public static float time => (float)State.time;

    public static float unscaledTime => (float)State.unscaledTime;

    public static float fixedTime => (float)State.fixedTime;

    public static float realtimeSinceStartup => (float)State.realClock.totalSeconds;

    public static int frameCount => State.frameCount;

    /// <summary>The scaled game clock; R3's default time provider.</summary>
    public static FrameClock gameClock => State.gameClock;

    /// <summary>The real clock, for waits that must run while the game is paused.</summary>
    public static FrameClock realClock => State.realClock;
}
