namespace Platform.UI;

/// <summary>Where text sits in its rectangle. In rows of three, top to bottom, left to right: drawing reads the order.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
