using System.Numerics;
using Platform.Scenes;
using Platform.UI;
using TestKit;

namespace PlatformTests.UI;

/// <summary>
/// A fresh world with one canvas at the reference resolution (one canvas unit = one pixel) and pointer
/// helpers in screen space (y up), each stepping one frame.
/// </summary>
public abstract class UIFixture : IDisposable
{
    protected UIFixture()
    {
        world = new TestWorld();
        canvas = Canvas.Create("Canvas");
    }

    protected TestWorld world { get; }

    protected Canvas canvas { get; }

    protected EventSystem events => EventSystem.current;

    public void Dispose() => world.Dispose();

    /// <summary>A widget of <paramref name="size"/> with its pivot at <paramref name="at"/>, anchored at the parent's lower-left corner.</summary>
    protected RectTransform Widget(string name, Vector2 at, Vector2 size, Transform? parent = null)
    {
        var widget = RectTransform.Create(name, parent ?? canvas.transform);
        widget.anchorMin = widget.anchorMax = Vector2.Zero;
        widget.anchoredPosition = at;
        widget.sizeDelta = size;
        return widget;
    }

    /// <summary>A widget with an image that takes the pointer and a journal of what it hears.</summary>
    protected PointerLog Target(string name, Vector2 at, Vector2 size, Transform? parent = null, List<string>? journal = null)
    {
        var widget = Widget(name, at, size, parent);
        widget.gameObject.AddComponent<Image>();
        var log = widget.gameObject.AddComponent<PointerLog>();
        if (journal is not null)
            log.journal = journal;
        return log;
    }

    protected void Down(Vector2 screen) => world.TouchDown(screen);

    protected void MoveTo(Vector2 screen) => world.TouchMove(screen);

    protected void Up(Vector2 screen) => world.TouchUp(screen);

    protected void Click(Vector2 screen) => world.Touch(screen);

    /// <inheritdoc cref="TestWorld.Drag"/>
    protected void Drag(Vector2 from, Vector2 to, int moves = 2) => world.Drag(from, to, moves);

}
