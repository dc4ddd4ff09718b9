namespace Platform.Input;

/// <summary>Which finger a pointer event comes from. Touches would count up from 0.</summary>
public static class PointerIds
{
    /// <summary>The left mouse button: the desktop's finger.</summary>
    public const int Mouse = -1;

    /// <summary>The finger that keyboard and gamepad gestures are played with.</summary>
    public const int Controls = -10;
}
