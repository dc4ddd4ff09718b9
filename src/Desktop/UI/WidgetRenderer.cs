using System.Numerics;
using Desktop.Rendering;
using Platform.Scenes;
using Platform.UI;
using Raylib_cs;
using Image = Platform.UI.Image;

namespace Desktop.UI;

/// <summary>
/// Draws the current engine's widget trees over the 3D scene: canvases in sorting order, each widget
/// before its children and children in order, clipped by masks. The widget menu focus is on gets a ring
/// while keys or a gamepad moved it there. First it tells the widgets the window's size and lays out
/// the layout groups, so the picture shows this frame's sizes.
/// </summary>
public sealed class WidgetRenderer
{
    private static readonly Raylib_cs.Color _focusColor = new(255, 210, 90, 235);
    private const float FocusOutset = 5f;
    private const float FocusThickness = 3f;

    private readonly ClipStack _clips = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private float _windowHeight;
    private Selectable? _focused;

    public WidgetRenderer(TextRenderer text)
    {
        _images = new ImagePainter(new SpritePainter(), _clips);
        _texts = new TextPainter(text);
    }

    /// <summary>Call after the scene is drawn, inside the window's frame.</summary>
    public void Draw()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _windowHeight = Screen.height;
        Canvas.ForceUpdateCanvases();
        var events = EventSystem.current;
        _focused = events.showsFocus ? events.currentSelected : null;
        // A widget turned over (an arrow flipped about x) winds its triangles the other way.
        Rlgl.DisableBackfaceCulling();
        var canvases = events.canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.isActiveAndEnabled && canvas.isRootCanvas)
                DrawWidget(canvas.rectTransform, canvas.rootPlacement);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private void DrawWidget(RectTransform widget, in Placement placement)
    {
        var go = widget.gameObject;
        if (!go.activeInHierarchy)
            return;
        var toWindow = LocalFrame.ToWindow(placement, _windowHeight);
        var local = LocalFrame.RectOf(placement);
        DrawGraphic(go, local, toWindow);
        bool clips = go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true };
        if (clips)
            _clips.Push(LocalFrame.WindowBounds(local, toWindow));
        var children = widget.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject.GetComponent<RectTransform>();
            if (child is not null)
                DrawWidget(child, placement.Child(child));
        }
        if (clips)
            _clips.Pop();
        if (_focused is not null && _focused.gameObject == go)
            DrawFocus(local, toWindow);
    }

    private void DrawGraphic(GameObject go, Rectangle local, in Matrix3x2 toWindow)
    {
        var graphic = go.GetComponent<Graphic>();
        if (graphic is null || !graphic.isActiveAndEnabled)
            return;
        LocalFrame.Begin(toWindow);
        if (graphic is Image image)
            _images.Draw(image, local, toWindow);
        else if (graphic is Text text)
            _texts.Draw(text, local);
        LocalFrame.End();
    }

    private static void DrawFocus(Rectangle local, in Matrix3x2 toWindow)
    {
        var ring = new Rectangle(local.X - FocusOutset, local.Y - FocusOutset, local.Width + 2f * FocusOutset, local.Height + 2f * FocusOutset);
        LocalFrame.Begin(toWindow);
        Raylib.DrawRectangleRoundedLinesEx(ring, 0.3f, 10, FocusThickness, _focusColor);
        LocalFrame.End();
    }
}
