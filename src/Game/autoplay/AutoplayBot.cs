using System.Numerics;
using Platform.Input;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// Plays a level through the input layer alone: steers around what stands in the way, jumps low
/// walls and pits, and swings at enemies ahead. It reads the world as a player's eyes would.
/// </summary>
public class AutoplayBot : Behaviour
{
    /// <summary>Metres ahead the bot looks for obstacles.</summary>
    public const float LookAhead = 6f;

    /// <summary>Obstacles up to this height are jumped, taller ones steered around.</summary>
    public const float JumpableHeight = 1f;

    /// <summary>Metres before an obstacle or an edge where the jump is taken.</summary>
    public const float JumpDistance = 2.2f;

    private static readonly int _obstacles = LayerMask.GetMask("NotWalkable", "Enemy");
    private static readonly int _ground = LayerMask.GetMask("Walkable");

    public ScriptedInput input = null!;

    private BotFinger _finger = null!;

    protected override void Start() => _finger = new BotFinger(input);

    protected override void Update()
    {
        _finger.Step();
        if (GameManager.Instance is not { state: GameState.Play } manager)
            return;
        var player = manager.playerController.transform.position;
        input.Stick(new Vector2(Steer(player), 0f));
        if (_finger.isBusy)
            return;
        if (PitAhead(player) || LowObstacleAhead(player))
            _finger.SwipeUp();
        else if (EnemyAhead(player))
            _finger.Tap();
    }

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

    private static bool PitAhead(Vector3 player)
    {
        var probe = player + new Vector3(0f, 0f, JumpDistance);
        return !Physics.Raycast(probe, -Vector3.UnitY, 3f, _ground);
    }

    // Cast low, near the feet, so a knee-high wall is not passed over.
    private static bool LowObstacleAhead(Vector3 player) =>
        Physics.SphereCast(player - new Vector3(0f, 0.5f, 0f), 0.3f, Vector3.UnitZ, out var hit, JumpDistance, _obstacles)
        && Top(hit.collider) <= JumpableHeight && !hit.collider.gameObject.CompareTag("Enemy");

    private static bool EnemyAhead(Vector3 player) =>
        Physics.SphereCast(player, 0.5f, Vector3.UnitZ, out var hit, 2.5f, _obstacles) && hit.collider.gameObject.CompareTag("Enemy");

    private static float Top(Collider collider) => collider.bounds.max.Y;

    // The track's side walls run along it; they are never in the way.
    private static bool IsWall(Collider collider) => collider.bounds.size.Z > 10f;
}
