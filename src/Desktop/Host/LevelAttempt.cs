using Platform.Device;
using Time = Platform.Time.Time;

namespace Desktop.Host;

/// <summary>
/// One level of a whole-game run, watched from its scene's load until it is won, lost, broken or stalled.
/// Game time measures the moment of a failure; real time the start-up window in which an error breaks it.
/// </summary>
internal sealed class LevelAttempt
{
    /// <summary>Real seconds after the load in which a logged exception means the level did not build.</summary>
    public const float StartUpSeconds = 1f;

    /// <summary>Game seconds of play without a metre of headway before the level counts as stalled.</summary>
    public const float StallSeconds = 30f;

    private readonly GameManager _manager;
    private readonly int _exceptionsAtLoad;
    private readonly float _loadedAt = Time.realtimeSinceStartup;
    private readonly float _startedAt = Time.time;
    private float _bestZ = float.NegativeInfinity;
    private float _headwayAt = Time.time;
    private TypeDamage? _lastHurt;

    /// <param name="exceptionsBefore">Exceptions logged before the level's scene began to build.</param>
    public LevelAttempt(GameManager manager, int exceptionsBefore)
    {
        _manager = manager;
        _exceptionsAtLoad = exceptionsBefore;
        _manager.playerController.HurtEvent += OnHurt;
    }

    /// <summary>Set once the level has ended one way or another.</summary>
    public LevelReport? outcome { get; private set; }

    /// <summary>The level broke while starting: its scene must be left by a plain load.</summary>
    public bool isBroken { get; private set; }

    /// <summary>The level stalled: the pilot leaves it through the pause panel.</summary>
    public bool isStalled { get; private set; }

    /// <summary>Looks at the level once a frame; true when it has just ended.</summary>
    public bool Check(string? lastError)
    {
        if (outcome is not null)
            return false;
        outcome = BrokenOutcome(lastError) ?? EndOutcome() ?? StallOutcome();
        if (outcome is null)
            return false;
        _manager.playerController.HurtEvent -= OnHurt;
        return true;
    }

    /// <summary>The level as it stands, for a run whose time ran out during it.</summary>
    public LevelReport? Unfinished() =>
        LevelReport.OfRunningLevel() is { } report ? report with { moment = moment, what = "the run's time ran out" } : null;

    private float moment => MathF.Round(Time.time - _startedAt, 2);

    private LevelReport? BrokenOutcome(string? lastError)
    {
        if (Debug.exceptionCount == _exceptionsAtLoad || Time.realtimeSinceStartup - _loadedAt > StartUpSeconds)
            return null;
        isBroken = true;
        var id = _manager.currentSceneData.id;
        return LevelReport.Failed(id.actId, id.locationId, "error while starting: " + FirstLine(lastError));
    }

    private LevelReport? EndOutcome()
    {
        if (_manager.state is not (GameState.Victory or GameState.GameOver))
            return null;
        var report = LevelReport.OfRunningLevel()!;
        return _manager.state == GameState.Victory ? report : report with { moment = moment, what = DeathCause() };
    }

    private LevelReport? StallOutcome()
    {
        if (_manager.state != GameState.Play)
            return null;
        float z = _manager.playerController.transform.position.Z;
        if (z > _bestZ + 1f)
        {
            _bestZ = z;
            _headwayAt = Time.time;
        }
        if (Time.time - _headwayAt < StallSeconds)
            return null;
        isStalled = true;
        var position = _manager.playerController.transform.position;
        return LevelReport.OfRunningLevel()! with
        {
            moment = moment,
            what = $"no headway for {StallSeconds:0} s at x {position.X:0.0}, y {position.Y:0.0}, z {z:0.0} m{Against(position)}",
        };
    }

    // Names what the player stands against, so a stall can be traced to its tile piece.
    private static string Against(System.Numerics.Vector3 position)
    {
        var notPlayer = ~Platform.Physics.LayerMask.GetMask("Player");
        var colliders = Platform.Physics.Physics.OverlapSphere(position, 1f, notPlayer, Platform.Physics.QueryTriggerInteraction.Ignore);
        var names = colliders.Where(c => MathF.Abs(c.bounds.center.Y - position.Y) < 3f && c.bounds.max.Y > position.Y - 0.8f)
            .Select(c => $"{c.gameObject.name} [{c.bounds.min.X:0.0}..{c.bounds.max.X:0.0}, y..{c.bounds.max.Y:0.0}, {c.bounds.min.Z:0.0}..{c.bounds.max.Z:0.0}]")
            .Distinct().Take(4).ToArray();
        return names.Length == 0 ? "" : ", against " + string.Join("; ", names);
    }

    // A body below the track fell; otherwise the last kind of hurt is what killed it.
    private string DeathCause()
    {
        var position = _manager.playerController.transform.position;
        string how = position.Y < -1f ? "fell" : _lastHurt is { } hurt ? $"killed, last hurt by {hurt}" : "killed";
        return $"{how} at z {position.Z:0.0} m";
    }

    private void OnHurt(TypeDamage type) => _lastHurt = type;

    private static string FirstLine(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "unknown";
        int end = text.IndexOf('\n');
        return (end < 0 ? text : text[..end]).Trim();
    }
}
