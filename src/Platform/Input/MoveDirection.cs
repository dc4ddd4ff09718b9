using System.Numerics;

namespace Platform.Input;

/// <summary>A step of menu navigation, or the way a swipe goes.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
}

public static class MoveDirectionExtensions
{
    /// <summary>The unit step in screen space (y up).</summary>
    public static Vector2 ToScreenVector(this MoveDirection direction) => direction switch
    {
        MoveDirection.Left => -Vector2.UnitX,
        MoveDirection.Right => Vector2.UnitX,
        MoveDirection.Up => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };
}
