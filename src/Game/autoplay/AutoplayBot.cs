using System.Numerics;
using Platform.Input;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Plays a level through the input layer alone: steers around what stands in the way, jumps low
/// walls, pits and floor traps where the jump lands on clear floor, and swings at enemies ahead. It reads the world as a player's eyes
/// would, and judges distances by the speed it sees itself running at.
/// </summary>
public partial class AutoplayBot : Behaviour
{
    /// <summary>Metres ahead the bot looks for obstacles.</summary>
    public const float LookAhead = 6f;

    /// <summary>Obstacles up to this height are jumped, taller ones steered around.</summary>
    public const float JumpableHeight = 1f;

    /// <summary>Seconds without headway after which the bot dashes aside to come loose.</summary>
    private const float StuckSeconds = 0.5f;

    /// <summary>Metres ahead an enemy is struck at standstill, and seconds of running added to that.</summary>
    private const float EnemyReach = 2.5f;
    private const float EnemyLeadSeconds = 0.3f;

    public ScriptedInput input = null!;

    private BotFinger _finger = null!;
    private float _lastZ = float.NaN;
    private float _speed;
    private float _stuckFor;
    private int _tries;
    private float _cannonLine = float.NegativeInfinity;

    protected override void Start() => _finger = new BotFinger(input);

    protected override void Update()
    {
        _finger.Step();
        if (GameManager.Instance is not { state: GameState.Play } manager)
            return;
        var controller = manager.playerController;
        var player = controller.transform.position;
        WatchSpeed(player.Z, controller.isOnGround);
        WatchGround(controller.isOnGround);
        input.Stick(new Vector2(Steer(player), 0f));
        if (_finger.isBusy || TapIce(manager) || ReturnShot(controller) || StrikeFromJump(controller, player))
            return;
        var stamina = controller.staminaController;
        float left = stamina.currentStamina.Value;
        // Stamina is kept for the next jump: a swing or a dash that spends it can leave the character at an edge it cannot leave.
        if (_stuckFor > StuckSeconds && left >= stamina.jumpAction * 2)
            ComeLoose(player);
        else if (controller.isOnGround && left >= stamina.jumpAction && ShouldJump(player))
            _finger.SwipeUp();
        else if (left >= stamina.jumpAction + stamina.lightAttackAction && EnemyAhead(player, EnemyReach + _speed * EnemyLeadSeconds))
            _finger.Tap();
    }

    // Dash towards the middle, away from the wall it may be caught on; every other try, jump out.
    private void ComeLoose(Vector3 player)
    {
        _stuckFor = 0f;
        if (++_tries % 2 == 0)
            _finger.SwipeUp();
        else if (player.X < 0f)
            _finger.SwipeRight();
        else
            _finger.SwipeLeft();
    }

    private void WatchSpeed(float z, bool onGround)
    {
        if (!float.IsNaN(_lastZ) && Time.deltaTime > 0f)
            _speed = (z - _lastZ) / Time.deltaTime;
        _lastZ = z;
        // Pushed back is not stuck: a dash then would only steer it off a bridge.
        _stuckFor = MathF.Abs(_speed) < 0.5f && onGround ? _stuckFor + Time.deltaTime : 0f;
    }
}
