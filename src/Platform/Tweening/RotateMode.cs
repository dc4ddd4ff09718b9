namespace Platform.Tweening;

/// <summary>How a rotation tween reads its Euler angles (degrees).</summary>
public enum RotateMode
{
    /// <summary>Turn to the given rotation the shortest way.</summary>
    Fast,

    /// <summary>Turn the Euler angles from their current values to the given ones; whole turns count.</summary>
    FastBeyond360,

    /// <summary>Turn by the given angles about the object's own axes, from where it was at the start.</summary>
    LocalAxisAdd,
}
