namespace InputSystem;

// Classifying a drag's direction.
public partial class PlayerInputController
{
    // Latches the direction at the drag's first classified event; a drag that turns away from it is
    // spoiled. Exact diagonals count as vertical.
    private bool Latch(System.Numerics.Vector2 d)
    {
        bool vertical = MathF.Abs(d.Y) >= MathF.Abs(d.X);
        bool horizontal = MathF.Abs(d.Y) <= MathF.Abs(d.X);
        if (d.Y > 0 && vertical && Allows(SwipeSide.Up))
            swipeSide = SwipeSide.Up;
        else if (d.Y < 0 && vertical && Allows(SwipeSide.Down))
            swipeSide = SwipeSide.Down;
        else if (d.X < 0 && horizontal && Allows(SwipeSide.Left))
            swipeSide = SwipeSide.Left;
        else if (d.X > 0 && horizontal && Allows(SwipeSide.Right))
            swipeSide = SwipeSide.Right;
        else
            return false;
        return true;
    }

    private bool Allows(SwipeSide side) => swipeSide == SwipeSide.Null || swipeSide == side;
}
