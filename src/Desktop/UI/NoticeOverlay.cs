using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Time = Platform.Time.Time;

namespace Desktop.UI;

/// <summary>
/// The newest player notice (<see cref="PlayerNotices"/>) in a dark band at the top of the screen, above
/// every other canvas, for <see cref="ShowSeconds"/> of real time: paused or not, the player sees it. One
/// posted before the window opened (the data folder checked at start) shows first.
/// </summary>
internal sealed class NoticeOverlay : Behaviour
{
    /// <summary>seconds of real time a notice stays up</summary>
    public const float ShowSeconds = 6f;

    // Above the controls card: a notice matters more than the card.
    private const int SortingOrder = 30001;
    private const float Width = 900f;
    private const float Height = 88f;
    private const float Padding = 18f;


    private GameObject _notice = null!;
    private Text _text = null!;
    // Posted on any thread; shown on the main one.
    private string? _pending;
    private float _hideAt;

    /// <summary>The notice on screen, or null when none is up.</summary>
    public string? shown => _notice.activeSelf ? _text.text : null;

    public static NoticeOverlay Install()
    {
        var canvas = Canvas.Create("Notice overlay", SortingOrder);
        Object.DontDestroyOnLoad(canvas.gameObject);
        var band = MenuWidgets.Box(canvas.rectTransform, "Notice", new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(Width, Height));
        MenuWidgets.Picture(band, Sprites.roundedRectangle, MenuStyle.palette.warning);
        var text = MenuWidgets.Label(MenuWidgets.Area(band, "Notice text", Vector2.Zero, Vector2.One, new Vector2(Padding), new Vector2(-Padding)),
            "", MenuStyle.BodySize, MenuStyle.Ink, TextAnchor.MiddleCenter);
        text.wrap = true;
        var overlay = canvas.gameObject.AddComponent<NoticeOverlay>();
        overlay._notice = band.gameObject;
        overlay._text = text;
        band.gameObject.SetActive(false);
        return overlay;
    }

    protected override void Awake()
    {
        PlayerNotices.Posted += OnPosted;
        var earlier = PlayerNotices.posted;
        if (earlier.Count > 0)
            _pending = earlier[^1];
    }

    protected override void Update()
    {
        if (Interlocked.Exchange(ref _pending, null) is { } message)
            Show(message);
        else if (_notice.activeSelf && Time.realtimeSinceStartup >= _hideAt)
            _notice.SetActive(false);
    }

    protected override void OnDestroy() => PlayerNotices.Posted -= OnPosted;

    private void OnPosted(string message) => Volatile.Write(ref _pending, message);

    private void Show(string message)
    {
        _text.text = message;
        _notice.SetActive(true);
        _hideAt = Time.realtimeSinceStartup + ShowSeconds;
    }
}
