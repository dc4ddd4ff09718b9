using System.Numerics;

namespace Platform.Input;

/// <summary>
/// Menu steps from the left stick: one when it is pushed past half way, then repeats while it is held,
/// quicker after the first. It must come back near the centre before a new push counts.
/// </summary>
internal sealed class StickNavigator
{
    private const float PushedAt = 0.5f;
    private const float ReleasedBelow = 0.3f;

    /// <summary>Seconds before the first repeat, then between repeats.</summary>
    private const float FirstRepeat = 0.45f;
    private const float NextRepeat = 0.15f;

    private bool _pushed;
    private float _untilRepeat;

    /// <summary>The step to take this frame, if any.</summary>
    public bool TryStep(Vector2 stick, float unscaledDeltaTime, out MoveDirection direction)
    {
        direction = Dominant(stick);
        float push = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (!_pushed)
        {
            if (push < PushedAt)
                return false;
            _pushed = true;
            _untilRepeat = FirstRepeat;
            return true;
        }
        if (push < ReleasedBelow)
        {
            _pushed = false;
            return false;
        }
        _untilRepeat -= unscaledDeltaTime;
        if (_untilRepeat > 0f)
            return false;
        _untilRepeat = NextRepeat;
        return true;
    }

    private static MoveDirection Dominant(Vector2 stick)
    {
        if (MathF.Abs(stick.X) > MathF.Abs(stick.Y))
            return stick.X < 0f ? MoveDirection.Left : MoveDirection.Right;
        return stick.Y < 0f ? MoveDirection.Down : MoveDirection.Up;
    }
}
