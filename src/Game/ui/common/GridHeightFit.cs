using Platform.Scenes;
using Platform.UI;

/// <summary>
/// Keeps a grid of a set number of columns as tall as its rows of active cells, so a scroll view around
/// it knows how far it goes.
/// </summary>
public sealed class GridHeightFit : Behaviour
{
    private GridLayoutGroup _grid = null!;

    protected override void Awake() => _grid = GetComponent<GridLayoutGroup>()!;

    protected override void LateUpdate()
    {
        int cells = 0;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.activeSelf)
                cells++;
        }
        int columns = Math.Max(1, _grid.columnCount);
        int rows = (cells + columns - 1) / columns;
        float height = _grid.padding.top + _grid.padding.bottom + Math.Max(0, rows * (_grid.cellSize.Y + _grid.spacing.Y) - _grid.spacing.Y);
        var rect = _grid.rectTransform;
        rect.sizeDelta = new System.Numerics.Vector2(rect.sizeDelta.X, height);
    }
}
