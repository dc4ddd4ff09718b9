namespace InputSystem;

/// <summary>Direction of a swipe on the play area; <see cref="Null"/> until a drag latches one.</summary>
public enum SwipeSide
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
    Null = 4,
}
