namespace Platform.Time;

/// <summary>The engine's clocks and frame timing; <see cref="Time"/> reads the current one.</summary>
public sealed class TimeState
{
    /// <summary>Seconds of game time per fixed step.</summary>
    public float fixedDeltaTime = 0.02f;

    /// <summary>Longest frame the loop accepts, seconds; longer frames (a stall, a breakpoint) are cut to this.</summary>
    public float maximumDeltaTime = 0.1f;

    /// <summary>Most fixed steps one frame may run; the rest of the backlog is dropped.</summary>
    public int maximumFixedSteps = 8;

    private float _timeScale = 1f;

    public TimeState(DateTimeOffset startUtc)
    {
        gameClock = new FrameClock(startUtc);
        realClock = new FrameClock(startUtc);
    }

    public static TimeState current { get; set; } = new(DateTimeOffset.UnixEpoch);

    /// <summary>Game time: scaled by <see cref="timeScale"/>, stops at 0.</summary>
    public FrameClock gameClock { get; }

    /// <summary>Real time: the unscaled frame deltas.</summary>
    public FrameClock realClock { get; }

    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? 0f : value;
    }

    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public int frameCount { get; private set; }
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double fixedTime { get; private set; }
    public bool inFixedStep { get; private set; }

    internal double fixedAccumulator;

    /// <summary>Starts a frame of the given real length; returns the capped length.</summary>
    public float BeginFrame(double unscaledSeconds)
    {
        float delta = (float)Math.Clamp(unscaledSeconds, 0.0, maximumDeltaTime);
        frameCount++;
        unscaledDeltaTime = delta;
        deltaTime = delta * _timeScale;
        time += deltaTime;
        unscaledTime += delta;
        fixedAccumulator += deltaTime;
        return delta;
    }

    /// <summary>Takes one fixed step from the backlog if one is due.</summary>
    public bool TryBeginFixedStep()
    {
        if (fixedAccumulator < fixedDeltaTime)
            return false;
        fixedAccumulator -= fixedDeltaTime;
        fixedTime += fixedDeltaTime;
        inFixedStep = true;
        return true;
    }

    public void EndFixedStep() => inFixedStep = false;

    /// <summary>Drops a backlog the frame could not work off, so a slow frame does not snowball.</summary>
    public void DropFixedBacklog()
    {
        if (fixedAccumulator >= fixedDeltaTime)
            fixedAccumulator %= fixedDeltaTime;
    }

    /// <summary>Advances both clocks by this frame; due timers fire now.</summary>
    public void AdvanceClocks()
    {
        gameClock.Advance(deltaTime);
        realClock.Advance(unscaledDeltaTime);
    }
}
