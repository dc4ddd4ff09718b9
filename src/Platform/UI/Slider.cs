using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by stretching the fill rectangle and moving the handle
/// along the slider; pressing or dragging on it sets the value where the pointer is.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    /// <summary>Stretched from the start to the value; its anchors are driven by the slider.</summary>
    public RectTransform? fillRect;

    /// <summary>Moved to the value; its anchors are driven by the slider.</summary>
    public RectTransform? handleRect;

    public SliderDirection direction = SliderDirection.LeftToRight;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool wholeNumbers;

    private float _minValue;
    private float _maxValue = 1f;
    private float _value;

    /// <summary>Called with the new value whenever it changes, by code or by the pointer.</summary>
    public UIEvent<float> onValueChanged { get; } = new();

    public float minValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, notify: true);
        }
    }

    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, notify: true);
        }
    }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the way from minimum to maximum.</summary>
    public float normalizedValue
    {
        get => _maxValue == _minValue ? 0f : (_value - _minValue) / (_maxValue - _minValue);
        set => this.value = _minValue + (_maxValue - _minValue) * value;
    }

    private bool isHorizontal => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;

    private bool isReversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    // The fill and handle are plain fields, so they are kept in step every frame, not only on changes.
    protected override void LateUpdate() => UpdateVisuals();

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (interactable)
            FollowPointer(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (interactable)
            FollowPointer(eventData.position);
    }

    private void Set(float newValue, bool notify)
    {
        float low = MathF.Min(_minValue, _maxValue);
        float high = MathF.Max(_minValue, _maxValue);
        newValue = Math.Clamp(wholeNumbers ? MathF.Round(newValue) : newValue, low, high);
        bool changed = newValue != _value;
        _value = newValue;
        UpdateVisuals();
        if (changed && notify)
            onValueChanged.Invoke(newValue);
    }

    // The track is the handle's or the fill's parent: the area they travel, which may be inset from the slider.
    private void FollowPointer(Vector2 screenPoint)
    {
        var track = handleRect?.parentRectTransform ?? fillRect?.parentRectTransform ?? rectTransform;
        if (!track.ScreenPointToLocal(screenPoint, out var local))
            return;
        var area = track.rect;
        float along = isHorizontal
            ? (area.width <= 0f ? 0f : (local.X - area.xMin) / area.width)
            : (area.height <= 0f ? 0f : (local.Y - area.yMin) / area.height);
        along = Math.Clamp(along, 0f, 1f);
        normalizedValue = isReversed ? 1f - along : along;
    }

    private void UpdateVisuals()
    {
        float shown = normalizedValue;
        int axis = isHorizontal ? 0 : 1;
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (isReversed)
                min = WithAxis(min, axis, 1f - shown);
            else
                max = WithAxis(max, axis, shown);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            float at = isReversed ? 1f - shown : shown;
            handleRect.anchorMin = WithAxis(Vector2.Zero, axis, at);
            handleRect.anchorMax = WithAxis(Vector2.One, axis, at);
        }
    }

    private static Vector2 WithAxis(Vector2 v, int axis, float value) => axis == 0 ? new Vector2(value, v.Y) : new Vector2(v.X, value);
}
