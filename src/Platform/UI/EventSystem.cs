using System.Numerics;
using Platform.Input;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>
/// Routes one engine's pointer, wheel, keyboard and gamepad input to its widgets. It steps in the input
/// step of each frame, after the frame's events are applied and before any component's Update: layout
/// groups are laid out, mouse events move the mouse's finger, keys and buttons play gestures through <see cref="ControlMapper"/>
/// (or move menu focus), and every finger takes the same path to the topmost widget under it.
/// </summary>
public sealed partial class EventSystem : IControlSink
{
    private static readonly EngineLocal<EventSystem> _byEngine = new(static e => new EventSystem(e));

    private readonly Engine _engine;
    private readonly List<Canvas> _canvases = new();
    private readonly ControlMapper _controls;

    private EventSystem(Engine engine)
    {
        _engine = engine;
        _controls = new ControlMapper(this);
        engine.input.polled += Step;
    }

    /// <summary>The current engine's event system.</summary>
    public static EventSystem current => Of(Engine.current);

    /// <summary>Pixels a pressed pointer must move from where it was pressed before a drag begins.</summary>
    public float pixelDragThreshold { get; set; } = 10f;

    /// <summary>Takes the pointer events that hit no widget, so a game can read presses and swipes anywhere.</summary>
    public GameObject? screenTarget { get; set; }

    /// <summary>Where keyboard and gamepad gestures press, in screen pixels; the screen's centre while unset.</summary>
    public Vector2? gesturePointOverride { get; set; }

    public Vector2 gesturePoint => gesturePointOverride ?? new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);

    /// <summary>Steering keys and the gamepad's left stick, −1..1 per axis; on-screen joysticks read it while not dragged.</summary>
    public Vector2 stickAxis => _controls.stick;

    /// <summary>Enabled root canvases in drawing order: ascending sorting order, then the order they were enabled in.</summary>
    public IReadOnlyList<Canvas> canvases
    {
        get
        {
            SortCanvases();
            return _canvases;
        }
    }

    /// <summary>True when a press at the gesture point reaches a handler that is not a menu control.</summary>
    public bool acceptsGestures
    {
        get
        {
            var target = Raycast(gesturePoint) ?? screenTarget;
            var handler = ExecuteEvents.GetEventHandler<IPointerDownHandler>(target);
            return handler is not null && !ExecuteEvents.HasHandler<Selectable>(handler);
        }
    }

    public static EventSystem Of(Engine engine) => _byEngine.Of(engine);

    /// <summary>The topmost raycast target at a screen point, or null.</summary>
    public GameObject? Raycast(Vector2 screenPoint) => Raycaster.Raycast(canvases, screenPoint);

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private void Step()
    {
        LayoutPass.Run(canvases);
        var input = _engine.input;
        var events = input.events;
        for (int i = 0; i < events.Count; i++)
            Handle(events[i], input.developerMode);
        _controls.Step(input, _engine.time.unscaledDeltaTime);
        UpdateHover();
    }

    private void Handle(in InputEvent e, bool developerMode)
    {
        switch (e.kind)
        {
            case InputEventKind.MouseDown when e.mouseButton == MouseButton.Left:
                Press(_mouse, FromWindow(e.position));
                break;
            case InputEventKind.MouseUp when e.mouseButton == MouseButton.Left:
                Release(_mouse, FromWindow(e.position));
                break;
            case InputEventKind.MouseMove:
                MoveMouse(FromWindow(e.position));
                break;
            case InputEventKind.MouseWheel:
                Scroll(e.axis);
                break;
            default:
                _controls.Handle(e, developerMode);
                break;
        }
    }

    // Input events count from the window's top-left corner; screen space from the lower-left, y up.
    private static Vector2 FromWindow(Vector2 windowPosition) => new(windowPosition.X, Screen.height - windowPosition.Y);

    // Stable, in place and allocation-free: a handful of canvases, almost always already in order.
    private void SortCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].sortingOrder > canvas.sortingOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = canvas;
        }
    }
}
