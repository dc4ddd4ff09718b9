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

    /// <summary>How well it plays, 0 to 1; at 1 it plays its best.</summary>
    public float skill = 1f;

    /// <summary>Physics steps the run's speed is measured over.</summary>
    private const int SpeedSteps = 5;

    /// <summary>Metres no run or push covers in one physics step.</summary>
    private const float MaxStepMetres = 2f;

    private BotFinger _finger = null!;
    private BotSkill _skill = null!;
    private float _enemySeenFor;
    // The level played, by id: a reference would keep a finished level alive while the menu shows.
    private long _level;
    // Where the body stood after each of the last physics steps, oldest first once full: a frame does
    // not always hold a step, so speeds read between frames come out at nothing or a step too much.
    private readonly Queue<float> _steps = new();
    private float _lastStepZ;
    private float _speed;
    private float _stuckFor;
    private int _tries;
    private float _cannonLine = float.NegativeInfinity;

    protected override void Start()
    {
        _finger = new BotFinger(input);
        _skill = new BotSkill(skill, Engine.current.seed);
    }

    protected override void Update()
    {
        _finger.Step();
        if (PlayingLevel() is not { } manager)
            return;
        var controller = manager.playerController;
        var player = controller.transform.position;
        WatchGround(controller.isOnGround);
        WatchJumpDistance(controller);
        WatchCannons(player, jumpLength);
        input.Stick(new Vector2(_skill.Steer(Steer(player)), 0f));
        // Watched on every frame, busy or not: the reaction runs from the first sight.
        bool enemyNoticed = _skill.Reacts(ref _enemySeenFor, EnemyAhead(player, EnemyReach + _speed * EnemyLeadSeconds + _skill.eagerness));
        if (_finger.isBusy || TapIce(manager) || ReturnShot(controller) || StrikeFromJump(controller, player))
            return;
        var stamina = controller.staminaController;
        float left = stamina.currentStamina.Value;
        // Stamina is kept for the jumps ahead: a swing or a dash that spends it can leave the character at an
        // edge it cannot leave, and each spending puts off the recovery.
        if (_stuckFor > StuckSeconds + _skill.reactionSeconds && left >= stamina.jumpAction * 2)
            ComeLoose(player);
        else if (StandsOnGround(controller) && left >= stamina.jumpAction && ShouldJump(JumpJudgedFrom(player), (int)(left / stamina.GetActionEnergy(PlayerActionType.Jump)), controller.health.Value))
            JumpNow();
        else if (left >= stamina.jumpAction * _skill.JumpsKept(JumpsAhead()) + stamina.lightAttackAction && enemyNoticed)
            _finger.Tap();
    }

    // An early jump is judged as if from further on, a late one from further back.
    private Vector3 JumpJudgedFrom(Vector3 player) => player + new Vector3(0f, 0f, _skill.jumpError * MathF.Max(_speed, 0f));

    private void JumpNow()
    {
        _finger.SwipeUp();
        _skill.Jumped();
    }

    // Feet that brush a wall's top in mid-flight count as ground too; a jump from there adds to the flight
    // and flings the body far beyond where the road was read.
    private static bool StandsOnGround(PlayerController controller) =>
        controller.isOnGround && MathF.Abs(controller.movementController.rg.velocity.Y) < 1f;

    // Once before each physics step: the body has moved by exactly one step since the last call.
    protected override void FixedUpdate()
    {
        if (PlayingLevel() is not { } manager)
            return;
        var controller = manager.playerController;
        float z = controller.transform.position.Z;
        // A revive puts the body back at once: where it stood before says nothing of its speed.
        if (_steps.Count > 0 && MathF.Abs(z - _lastStepZ) > MaxStepMetres)
            _steps.Clear();
        _steps.Enqueue(z);
        _lastStepZ = z;
        if (_steps.Count > SpeedSteps + 1)
            _steps.Dequeue();
        if (_steps.Count > 1)
            _speed = (z - _steps.Peek()) / ((_steps.Count - 1) * Time.fixedDeltaTime);
        // Only something right ahead holds the run: a blow's push back fades with nothing in front, and a
        // dash then would only steer the character off a bridge.
        bool held = MathF.Abs(_speed) < 0.5f && controller.isOnGround && SomethingInFront(controller.transform.position);
        _stuckFor = held ? _stuckFor + Time.fixedDeltaTime : 0f;
    }

    // The bot outlives a level in a whole-game run: what it has seen of a road goes with the road.
    private GameManager? PlayingLevel()
    {
        if (GameManager.Instance is not { state: GameState.Play } manager)
            return null;
        if (manager.instanceId != _level)
        {
            _level = manager.instanceId;
            _steps.Clear();
            _stuckFor = 0f;
            _enemySeenFor = 0f;
            _cannonLine = float.NegativeInfinity;
        }
        return manager;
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
}
