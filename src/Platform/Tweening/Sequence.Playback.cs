namespace Platform.Tweening;

public sealed partial class Sequence
{
    private float _position;
    private bool _shown;
    private bool _fresh = true;

    private protected override void Render(float position)
    {
        float to = ease == Ease.Linear ? position : duration * EasedProgress(position);
        if (_fresh)
            PlayForwards(float.NegativeInfinity, to);
        else if (to >= _position)
            PlayForwards(_position, to);
        else
            PlayBackwards(_position, to);
        _position = to;
        _fresh = false;
        _shown = true;
    }

    // Back to the start in reverse order, so each value ends at the start of its first tween.
    private protected override void Rewind()
    {
        if (!_fresh)
            PlayBackwards(_position, 0f);
        _position = 0f;
        _fresh = true;
    }

    /// <summary>Shows every entry that overlaps (from, to]; an entry already past by <paramref name="from"/> is left alone.</summary>
    private void PlayForwards(float from, float to)
    {
        for (int i = 0; i < _entries.Count && isActive; i++)
        {
            var entry = _entries[i];
            if (entry.start > to || entry.end <= from)
                continue;
            if (entry.tween is null)
                Invoke(entry.callback);
            else
                entry.tween.GoTo(to >= entry.end ? entry.tween.fullDuration : to - entry.start);
        }
    }

    private void PlayBackwards(float from, float to)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.start > from || entry.end < to)
                continue;
            entry.tween?.GoTo(to - entry.start);
        }
    }
}
