using System.Numerics;
using Platform.Input;
using Platform.Scenes;

namespace Platform.UI;

// Menu focus: arrows, the d-pad or the stick move it to the nearest reachable selectable in that direction;
// Enter, Space or A submit it; Esc or B cancel. "Reachable" means a press at its centre would land on it,
// so nothing hidden behind a panel takes focus (widgets scrolled out of a view still count).
public sealed partial class EventSystem
{
    private readonly List<Selectable> _selectables = new();
    private Selectable? _selected;

    /// <summary>The selected selectable, or null; a destroyed one reads as null.</summary>
    public Selectable? currentSelected => _selected is { isDestroyed: false } ? _selected : null;

    /// <summary>True while the selection came from keys or a gamepad and should be shown; a mouse press hides it.</summary>
    public bool showsFocus { get; private set; }

    /// <summary>What the keys select first when nothing reachable is selected; else the topmost, leftmost one.</summary>
    public Selectable? firstSelected { get; set; }

    public void SetSelected(Selectable? selectable)
    {
        _selected = selectable;
        if (selectable is not null)
            selectable.GetComponentInParent<ScrollRect>()?.Reveal(selectable.rectTransform);
    }

    void IControlSink.Navigate(MoveDirection direction)
    {
        showsFocus = true;
        var from = ReachableSelection();
        SetSelected(from is null ? FirstReachable() : FindNeighbour(from, direction) ?? from);
    }

    void IControlSink.Submit()
    {
        var selected = ReachableSelection();
        if (selected is null)
        {
            showsFocus = true;
            SetSelected(FirstReachable());
            return;
        }
        ExecuteEvents.Execute<ISubmitHandler, EventSystem>(selected.gameObject, this, static (h, _) => h.OnSubmit());
    }

    void IControlSink.Cancel() =>
        ExecuteEvents.ExecuteHierarchy<ICancelHandler, EventSystem>(ReachableSelection()?.gameObject, this, static (h, _) => h.OnCancel());

    internal void Add(Selectable selectable) => _selectables.Add(selectable);

    internal void Remove(Selectable selectable)
    {
        _selectables.Remove(selectable);
        if (_selected == selectable)
            _selected = null;
    }

    internal bool IsReachable(Selectable selectable)
    {
        if (!selectable.isActiveAndEnabled || !selectable.interactable)
            return false;
        var hit = Raycaster.Raycast(canvases, CentreOf(selectable), ignoreMasks: true);
        return hit is not null && hit.transform.IsChildOf(selectable.transform);
    }

    private Selectable? ReachableSelection() => _selected is not null && IsReachable(_selected) ? _selected : null;

    private void SelectOnPress(GameObject? target)
    {
        showsFocus = false;
        var selectable = target?.GetComponentInParent<Selectable>();
        SetSelected(selectable is { isActiveAndEnabled: true, interactable: true } ? selectable : null);
    }

    private Selectable? FirstReachable()
    {
        if (firstSelected is not null && IsReachable(firstSelected))
            return firstSelected;
        Selectable? best = null;
        var bestCentre = Vector2.Zero;
        foreach (var candidate in _selectables)
        {
            if (!IsReachable(candidate))
                continue;
            var centre = CentreOf(candidate);
            if (best is null || centre.Y > bestCentre.Y || (centre.Y == bestCentre.Y && centre.X < bestCentre.X))
            {
                best = candidate;
                bestCentre = centre;
            }
        }
        return best;
    }

    // Prefers what lies straight ahead and close: the score falls with the angle and the square of the distance.
    private Selectable? FindNeighbour(Selectable from, MoveDirection direction)
    {
        var origin = CentreOf(from);
        var way = direction.ToScreenVector();
        Selectable? best = null;
        float bestScore = 0f;
        foreach (var candidate in _selectables)
        {
            if (candidate == from || !IsReachable(candidate))
                continue;
            var offset = CentreOf(candidate) - origin;
            float ahead = Vector2.Dot(way, offset);
            if (ahead <= 0f)
                continue;
            float score = ahead / offset.LengthSquared();
            if (score > bestScore)
            {
                best = candidate;
                bestScore = score;
            }
        }
        return best;
    }

    private static Vector2 CentreOf(Selectable selectable)
    {
        var placement = selectable.rectTransform.placement;
        return placement.ToScreen(placement.rect.center);
    }
}
