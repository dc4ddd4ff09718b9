using System.Numerics;
using Platform.Physics;

// What the bot sees ahead: tall things to steer round, edges, knee-high walls and floor traps to jump, enemies to strike.
public partial class AutoplayBot
{
    private static readonly int _obstacles = LayerMask.GetMask("NotWalkable", "Enemy");
    private static readonly int _ground = LayerMask.GetMask("Walkable");
    // Floor traps are plates with a trigger above them, on the layer rays ignore unless asked.
    private static readonly int _plates = LayerMask.GetMask("Ignore Raycast");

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

    // Edges are looked for from the nearest jump spot out to the lead, so a fast run cannot step over the look.
    private static bool PitAhead(Vector3 player, float lead) =>
        NoGroundAt(player, JumpDistance) || NoGroundAt(player, (JumpDistance + lead) / 2) || NoGroundAt(player, lead);

    private static bool NoGroundAt(Vector3 player, float ahead) =>
        !Physics.Raycast(player + new Vector3(0f, 0f, ahead), -Vector3.UnitY, 3f, _ground);

    // Cast low, near the feet, so a knee-high wall is not passed over.
    private static bool LowObstacleAhead(Vector3 player, float lead) =>
        Physics.SphereCast(player - new Vector3(0f, 0.5f, 0f), 0.3f, Vector3.UnitZ, out var hit, lead, _obstacles)
        && Top(hit.collider) <= JumpableHeight && !hit.collider.gameObject.CompareTag("Enemy");

    // A plate on the floor within the lead: jumped as a pit is, so the landing clears it.
    private static bool TrapAhead(Vector3 player, float lead)
    {
        var feet = new Vector3(player.X, 0.2f, player.Z);
        return Physics.SphereCast(feet, 0.15f, Vector3.UnitZ, out var hit, lead, _plates, QueryTriggerInteraction.Collide)
            && hit.collider.GetComponentInParent<Obstacles>() is TrapObstacles;
    }

    private static bool EnemyAhead(Vector3 player) =>
        Physics.SphereCast(player, 0.5f, Vector3.UnitZ, out var hit, 2.5f, _obstacles) && hit.collider.gameObject.CompareTag("Enemy");

    private static float Top(Collider collider) => collider.bounds.max.Y;

    // The track's side walls run along it; they are never in the way.
    private static bool IsWall(Collider collider) => collider.bounds.size.Z > 10f;
}
