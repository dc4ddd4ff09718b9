using System.Numerics;
using Platform.Physics;

// What the bot sees ahead: tall things to steer round, the floor and its traps, enemies to strike.
public partial class AutoplayBot
{
    private static readonly int _obstacles = LayerMask.GetMask("NotWalkable", "Enemy");
    private static readonly int _scenery = LayerMask.GetMask("NotWalkable");
    private static readonly int _ground = LayerMask.GetMask("Walkable");
    private static readonly int _cannons = LayerMask.GetMask("Default");
    private static readonly int _plates = LayerMask.GetMask("Ignore Raycast");
    private static readonly int _solid = LayerMask.GetMask("Default", "Walkable", "NotWalkable", "Enemy");

    private readonly List<Collider> _touching = new();

    // Back to the middle of the track, or away from a tall obstacle straight ahead.
    private static float Steer(Vector3 player)
    {
        float target = 0f;
        if (Physics.SphereCast(player, 0.45f, Vector3.UnitZ, out var hit, LookAhead, _obstacles) && Top(hit.collider) > JumpableHeight && !IsWall(hit.collider))
        {
            var bounds = hit.collider.bounds;
            target = bounds.center.X > player.X ? bounds.min.X - 1f : bounds.max.X + 1f;
        }
        return Math.Clamp((target - player.X) * 0.8f, -1f, 1f);
    }

    private static bool NoGroundAt(Vector3 player, float ahead) =>
        !Physics.Raycast(player + new Vector3(0f, 0f, ahead), -Vector3.UnitY, 3f, _ground);

    // Floor traps are plates under a trigger, on the layer rays skip unless asked.
    private static bool PlateAt(Vector3 player, float ahead) =>
        Physics.Raycast(new Vector3(player.X, 1f, player.Z + ahead), -Vector3.UnitY, out var hit, 1.5f, _plates, QueryTriggerInteraction.Collide)
        && hit.collider.GetComponentInParent<Obstacles>() is TrapObstacles;

    // Touching: a cast that starts inside what it would find does not see it.
    private bool SomethingInFront(Vector3 player) =>
        Physics.OverlapSphereNonAlloc(player + new Vector3(0f, 0f, 0.35f), 0.45f, _touching, _solid, QueryTriggerInteraction.Ignore) > 0;

    private static bool EnemyAhead(Vector3 player, float reach) => EnemyDistanceAhead(player, reach) >= 0f;

    /// <summary>Metres to the first enemy straight ahead within <paramref name="reach"/>, or -1.</summary>
    private static float EnemyDistanceAhead(Vector3 player, float reach) =>
        Physics.SphereCast(player, 0.5f, Vector3.UnitZ, out var hit, reach, _obstacles) && hit.collider.gameObject.CompareTag("Enemy") ? hit.distance : -1f;

    // A cannon's zone is a trigger on its root that ends at the line its balls cross. A look from inside
    // a zone does not see it, so each line is remembered from before its zone was entered, looking every
    // frame, in the air too: a jump can carry the character over the metre between two zones.
    private void WatchCannons(Vector3 player, float reach)
    {
        if (Physics.Raycast(new Vector3(player.X, 1.5f, player.Z), Vector3.UnitZ, out var hit, reach, _cannons, QueryTriggerInteraction.Collide)
            && hit.collider.GetComponent<Cannon>() is not null)
        {
            float line = hit.collider.bounds.max.Z;
            if (_cannonLine <= player.Z || line < _cannonLine)
                _cannonLine = line;
        }
    }

    /// <summary>Metres to the nearest line of fire ahead, or -1.</summary>
    private float CannonLineAhead(float z) => _cannonLine > z ? _cannonLine - z : -1f;

    private static float Top(Collider collider) => collider.bounds.max.Y;

    // The track's side walls stand beyond its width; they are never in the way.
    private static bool IsWall(Collider collider) => MathF.Abs(collider.bounds.center.X) > TileBuilder.Width / 2;
}
