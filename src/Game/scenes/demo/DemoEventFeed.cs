using System.Numerics;
using Platform.Scenes;
using Platform.Time;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// A few lines of what just happened (keyframe events, gestures, what the keys did), newest at the
/// bottom, each shown for a few seconds; the feed pulses as a line arrives.
/// </summary>
public sealed class DemoEventFeed : Behaviour
{
    public const int MaxLines = 5;

    /// <summary>Seconds a line stays.</summary>
    public float lineSeconds = 2.5f;

    private readonly string[] _lines = new string[MaxLines];
    private readonly float[] _shownAt = new float[MaxLines];
    private int _count;
    private Text _text = null!;

    /// <summary>The lines showing, oldest first, one per line.</summary>
    public string text => _text.text;

    protected override void Awake() => _text = GetComponent<Text>()!;

    protected override void Update()
    {
        int expired = 0;
        while (expired < _count && Time.time - _shownAt[expired] >= lineSeconds)
            expired++;
        if (expired == 0)
            return;
        Drop(expired);
        Refresh();
    }

    public void Show(string line)
    {
        if (_count == MaxLines)
            Drop(1);
        _lines[_count] = line;
        _shownAt[_count] = Time.time;
        _count++;
        Refresh();
        transform.DOKill(complete: true);
        transform.localScale = new Vector3(1.08f);
        transform.DOScale(1f, 0.25f);
    }

    private void Drop(int lines)
    {
        _count -= lines;
        Array.Copy(_lines, lines, _lines, 0, _count);
        Array.Copy(_shownAt, lines, _shownAt, 0, _count);
        Array.Clear(_lines, _count, lines);
    }

    private void Refresh() => _text.text = string.Join('\n', _lines, 0, _count);
}
