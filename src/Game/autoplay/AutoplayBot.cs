using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Plays a level through the input layer alone: steers around what stands in the way, jumps low
/// walls, pits and floor traps, and swings at enemies ahead. It reads the world as a player's eyes
/// would, and judges distances by the speed it sees itself running at.
/// </summary>
public partial class AutoplayBot : Behaviour
{
    /// <summary>Metres ahead the bot looks for obstacles.</summary>
    public const float LookAhead = 6f;

    /// <summary>Obstacles up to this height are jumped, taller ones steered around.</summary>
    public const float JumpableHeight = 1f;

    /// <summary>Metres before an obstacle or an edge where the jump is taken, at the character's base speed.</summary>
    public const float JumpDistance = 2.2f;

    /// <summary>Seconds of running the jump is taken ahead of an edge, so a faster run jumps from farther.</summary>
    private const float JumpLeadSeconds = 0.28f;

    /// <summary>Seconds without headway after which the bot dashes aside to come loose.</summary>
    private const float StuckSeconds = 0.5f;

    public ScriptedInput input = null!;

    private BotFinger _finger = null!;
    private float _lastZ = float.NaN;
    private float _speed;
    private float _stuckFor;

    protected override void Start() => _finger = new BotFinger(input);

    protected override void Update()
    {
        _finger.Step();
        if (GameManager.Instance is not { state: GameState.Play } manager)
            return;
        var player = manager.playerController.transform.position;
        WatchSpeed(player.Z);
        input.Stick(new Vector2(Steer(player), 0f));
        if (_finger.isBusy)
            return;
        float lead = MathF.Max(JumpDistance, _speed * JumpLeadSeconds);
        if (_stuckFor > StuckSeconds)
        {
            _stuckFor = 0f;
            _finger.SwipeLeft();
        }
        else if (PitAhead(player, lead) || LowObstacleAhead(player, lead) || TrapAhead(player, lead))
            _finger.SwipeUp();
        else if (EnemyAhead(player))
            _finger.Tap();
    }

    private void WatchSpeed(float z)
    {
        if (!float.IsNaN(_lastZ) && Time.deltaTime > 0f)
            _speed = (z - _lastZ) / Time.deltaTime;
        _lastZ = z;
        _stuckFor = _speed < 0.5f ? _stuckFor + Time.deltaTime : 0f;
    }
}
