using Platform.Device;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>
/// Plays an engine's tweens, stepped right after its clocks advance: scaled tweens by the frame's game
/// time, unscaled ones by its real time. A tween made while the runner steps (in a callback) starts on
/// the next step. Tweens in sequences are played by their sequence, not here.
/// </summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _added = new();
    private bool _stepping;

    private TweenRunner()
    {
    }

    /// <summary>Tweens held; spent ones are dropped at the end of each step.</summary>
    public int count => _tweens.Count + _added.Count;

    /// <summary>The engine's runner, installed in its after-clock systems on first use.</summary>
    public static TweenRunner For(Engine engine)
    {
        foreach (var system in engine.afterClockSystems)
        {
            if (system is TweenRunner existing)
                return existing;
        }
        var runner = new TweenRunner();
        engine.afterClockSystems.Add(runner);
        return runner;
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        _stepping = true;
        try
        {
            for (int i = 0; i < _tweens.Count; i++)
                Advance(_tweens[i], deltaTime, unscaledDeltaTime);
        }
        finally
        {
            _stepping = false;
            Compact();
        }
    }

    internal T Add<T>(T tween)
        where T : Tween
    {
        (_stepping ? _added : _tweens).Add(tween);
        return tween;
    }

    /// <summary>Kills every tween (not those inside sequences) whose target is <paramref name="target"/>.</summary>
    internal int Kill(object target, bool complete)
    {
        return KillIn(_tweens, target, complete) + KillIn(_added, target, complete);
    }

    private static void Advance(Tween tween, float deltaTime, float unscaledDeltaTime)
    {
        if (!tween.isPlaying || tween.sequence is not null)
            return;
        try
        {
            tween.Advance(tween.useUnscaledTime ? unscaledDeltaTime : deltaTime);
        }
        catch (Exception e)
        {
            // A throwing setter would throw every frame: log it once and drop the tween.
            Debug.LogException(e);
            tween.Kill();
        }
    }

    private static int KillIn(List<Tween> tweens, object target, bool complete)
    {
        int killed = 0;
        // Only those present now: completing one may start others.
        int present = tweens.Count;
        for (int i = 0; i < present; i++)
        {
            var tween = tweens[i];
            if (!tween.isActive || tween.sequence is not null || !ReferenceEquals(tween.target, target))
                continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (tween.isActive && tween.sequence is null)
                _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
        _tweens.AddRange(_added);
        _added.Clear();
    }
}
