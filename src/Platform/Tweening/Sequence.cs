namespace Platform.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Build it before it starts:
/// a tween's own delay and loops count as its length on the timeline. Killing the sequence kills them.
/// </summary>
public sealed partial class Sequence : Tween
{
    private readonly List<Entry> _entries = new();
    private float _lastPlacedAt;

    internal Sequence()
        : base(0f, null, Ease.Linear)
    {
    }

    /// <summary>Places the tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween) => Insert(duration, tween);

    /// <summary>Places the tween where the last appended or inserted one starts, to play alongside it.</summary>
    public Sequence Join(Tween tween) => Insert(_lastPlacedAt, tween);

    public Sequence Insert(float atTime, Tween tween)
    {
        EnsureBuilding();
        EnsureNotAncestor(tween);
        tween.JoinSequence(this);
        atTime = Math.Max(atTime, 0f);
        _entries.Add(new Entry(atTime, atTime + tween.fullDuration, tween, null));
        _lastPlacedAt = atTime;
        duration = Math.Max(duration, atTime + tween.fullDuration);
        return this;
    }

    /// <summary>Lengthens the timeline by a pause.</summary>
    public Sequence AppendInterval(float seconds)
    {
        EnsureBuilding();
        duration += Math.Max(seconds, 0f);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    /// <summary>Calls <paramref name="callback"/> when playback passes <paramref name="atTime"/> going forwards.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        EnsureBuilding();
        atTime = Math.Max(atTime, 0f);
        _entries.Add(new Entry(atTime, atTime, null, callback));
        duration = Math.Max(duration, atTime);
        return this;
    }

    private protected override void OnKilled()
    {
        foreach (var entry in _entries)
            entry.tween?.Kill();
    }

    private void EnsureBuilding()
    {
        if (!isActive || _shown)
            throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    private void EnsureNotAncestor(Tween tween)
    {
        for (Tween? s = this; s is not null; s = s.sequence)
        {
            if (ReferenceEquals(s, tween))
                throw new InvalidOperationException("A sequence cannot contain itself.");
        }
    }

    private readonly record struct Entry(float start, float end, Tween? tween, Action? callback);
}
