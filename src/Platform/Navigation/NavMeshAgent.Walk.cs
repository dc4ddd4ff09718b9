using System.Numerics;

namespace Platform.Navigation;

/// <summary>How an agent plans, walks and keeps its footing when its surface changes.</summary>
public sealed partial class NavMeshAgent
{
    // Metres a destination may drift from where the path was planned before the path is planned again.
    private const float Replan = 1f;
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>One frame of walking, from the navigation step after the clocks.</summary>
    internal void Step(float deltaTime)
    {
        _velocity = Vector3.Zero;
        if (_surface is null && !TryPlace(transform.position))
            return;
        if (!_hasPath || isStopped || deltaTime <= 0f)
            return;
        var from = transform.position;
        float move = MathF.Min(speed * deltaTime, RemainingFrom(from) - stoppingDistance);
        if (move <= 0f)
            return;
        var to = Advance(from, move);
        _velocity = (to - from) / deltaTime;
        transform.position = to;
        Turn(deltaTime);
    }

    /// <summary>Plans again to the same place, after the surface under the path changed.</summary>
    internal void Repath()
    {
        needsRepath = false;
        if (_hasPath && !Plan(_plannedTo))
            ResetPath();
    }

    internal void OnSurfaceRebuilt(NavMeshData surface)
    {
        if (surface == _surface)
            StandAgain();
    }

    internal void OnSurfaceGone(NavMeshData surface)
    {
        if (surface != _surface)
            return;
        _surface = null;
        StandAgain();
    }

    // The ground changed: step onto the nearest open cell and plan again (soon) to where the path went.
    private void StandAgain()
    {
        if (TryPlace(transform.position))
            needsRepath = _hasPath;
        else
            ResetPath();
    }

    // Stands the agent on the nearest surface within reach, keeping it where it is when already on it.
    private bool TryPlace(Vector3 position)
    {
        if (!World.TryPlace(position, areaMask, out var surface, out var onSurface))
        {
            _surface = null;
            return false;
        }
        _surface = surface;
        if (onSurface != position)
            transform.position = onSurface;
        return true;
    }

    private bool Plan(Vector3 target)
    {
        var world = World;
        var status = world.planner.Plan(_surface!.grid!, transform.position, target, areaMask, world.areaCosts.values, _path);
        _hasPath = status != NavMeshPathStatus.PathInvalid;
        needsRepath = false;
        _corner = 1;
        _plannedTo = target;
        return _hasPath;
    }

    // A destination that moved a little from where the path was planned keeps the path: a complete one
    // has its end moved, if the corner before it still sees the new end; a partial one still ends as near
    // as the agent can get. Chasing a moving target so costs no search each frame.
    private bool TryMoveEnd(Vector3 target)
    {
        if (!_hasPath || needsRepath || Vector3.Distance(target, _plannedTo) > Replan)
            return false;
        if (_path.status == NavMeshPathStatus.PathPartial)
            return true;
        var grid = _surface!.grid!;
        if (!PathPlanner.TryPlace(grid, target, areaMask, out _, out var end))
            return false;
        var corners = _path.corners;
        var before = _corner >= corners.Length - 1 ? transform.position : corners[^2];
        if (!GridLine.IsClear(grid, before, end, areaMask, float.PositiveInfinity, World.areaCosts.values))
            return false;
        _path.ReplaceEnd(end);
        return true;
    }

    private float RemainingFrom(Vector3 position)
    {
        var corners = _path.corners;
        if (_corner >= corners.Length)
            return 0f;
        return Vector3.Distance(position, corners[_corner]) + _path.LengthFrom(_corner);
    }

    // Moves along the corners by up to `move` metres, passing corners as it reaches them.
    private Vector3 Advance(Vector3 position, float move)
    {
        var corners = _path.corners;
        while (move > 0f && _corner < corners.Length)
        {
            var corner = corners[_corner];
            float distance = Vector3.Distance(position, corner);
            if (distance > move)
                return position + (corner - position) * (move / distance);
            position = corner;
            move -= distance;
            if (_corner == corners.Length - 1)
                break;
            _corner++;
        }
        return position;
    }

    // Turns about the vertical axis towards the way it walks, by no more than the angular speed allows.
    private void Turn(float deltaTime)
    {
        if (_velocity.X * _velocity.X + _velocity.Z * _velocity.Z < 1e-8f)
            return;
        var forward = transform.forward;
        float current = MathF.Atan2(forward.X, forward.Z);
        float wanted = MathF.Atan2(_velocity.X, _velocity.Z);
        float turn = MathF.IEEERemainder(wanted - current, 2f * MathF.PI);
        float most = angularSpeed * DegreesToRadians * deltaTime;
        turn = Math.Clamp(turn, -most, most);
        transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn) * transform.rotation;
    }
}
