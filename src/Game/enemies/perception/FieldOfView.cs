using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using R3;

/// <summary>
/// Whether a sleeping enemy sees the player: within the sight radius, inside the opening angle, and
/// with nothing on the obstacle layers between the two origins. Checked every 0.15 s while asleep.
/// </summary>
public class FieldOfView : Behaviour
{
    /// <summary>Seconds between two checks; the first comes one period after the start.</summary>
    public const double CheckPeriod = 0.15;

    /// <summary>Metres of sight.</summary>
    public float radius = 20f;
    /// <summary>Degrees: the full opening angle.</summary>
    public float angle = 160f;
    /// <summary>Carried for the record; the check does not read it.</summary>
    public GameObject? playerRef;
    public LayerMask targetMask;
    public LayerMask ObstacleMask;
    public bool canSeePlayer;

    private readonly List<Collider> _found = new();
    private IDisposable? _finding;

    protected override void OnDestroy() => StopFindingPlayer();

    public void Init(GameObject player) => playerRef = player;

    public void StartFindingPlayer()
    {
        StopFindingPlayer();
        _finding = Observable.Interval(TimeSpan.FromSeconds(CheckPeriod)).Subscribe(this, static (_, view) => view.FieldOfViewCheck());
    }

    public void StopFindingPlayer()
    {
        _finding?.Dispose();
        _finding = null;
    }

    public void FieldOfViewCheck()
    {
        var origin = transform.position;
        if (Physics.OverlapSphereNonAlloc(origin, radius, _found, targetMask) == 0)
        {
            canSeePlayer = false;
            return;
        }
        var toTarget = _found[0].transform.position - origin;
        float distance = toTarget.Length();
        var direction = distance < 0.00001f ? Vector3.Zero : toTarget / distance;
        canSeePlayer = AngleBetween(transform.forward, direction) < angle / 2f
            && !Physics.Raycast(origin, direction, distance, ObstacleMask);
    }

    // A zero direction makes a right angle with everything, as the engine's angle of a zero vector does.
    private static float AngleBetween(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < 1e-15f)
            return 90f;
        float cos = Math.Clamp(Vector3.Dot(from, to) / lengths, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }
}
