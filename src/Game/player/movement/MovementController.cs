using System.Numerics;
using InputSystem;
using Platform.Physics;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.UI;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// Runs the character forward every physics step at the attribute-driven speed, steered by the stick;
/// rolls the play camera with the steering, dashes on sideways swipes and takes the push of hits.
/// </summary>
public partial class MovementController : Behaviour
{
    /// <summary>Raised with <see cref="PlayerActionType.Dash"/> at every dash.</summary>
    public static event PlayerAction? OnPlayerActionEvent;

    /// <summary>Metres per second without modifiers.</summary>
    public float defaultSpeed;

    /// <summary>Metres per second in use; recomputed by <see cref="UpdatePlayerSpeed"/>.</summary>
    public readonly ReactiveProperty<float> currentSpeed = new(0f);

    /// <summary>Base running direction; its y and z are used (forward along +z).</summary>
    public Vector3 direction = Vector3.UnitZ;

    public Joystick joystick = null!;

    /// <summary>Steering gain, applied twice to the sideways share.</summary>
    public float turningRatio = 1f;

    /// <summary>Degrees of camera roll per unit of steering.</summary>
    public float cameraTurnEffect = 4f;

    /// <summary>Share of the roll kept when the screen-shake setting is off.</summary>
    public const float CalmRollShare = 0.25f;

    /// <summary>Per second: how fast the roll eases toward its target.</summary>
    public float smoothnessFactor = 5f;

    /// <summary>Per second: how fast a push along the track dies away on the ground; 4 leaves 2 % of it after a second.</summary>
    public float pushRecovery = 4f;

    /// <summary>m/s upward above which the body is being thrown, not run.</summary>
    private const float RisingSpeed = 1f;

    /// <summary>m/s along the track below which what is left of a push is the floor's to settle.</summary>
    private const float SpentPush = 0.01f;

    public VirtualCamera virtualCamera = null!;

    private float _targetDutch;
    private float _turningForces;

    // Fixed time at which a stagger lets the run go on.
    private float _staggerEnd;

    public Rigidbody rg = null!;

    private PlayerController _playerController = null!;

    /// <summary>Raised at every dash.</summary>
    public event Action? DashEvent;

    private DisposableBag _invulnerabilityTimers;

    public void Init(float speed, float turningForces, PlayerController playerController)
    {
        _playerController = playerController;
        rg = GetComponent<Rigidbody>()!;
        playerController.ImpulseEvent += Impulse;
        defaultSpeed = speed;
        currentSpeed.Value = speed;
        _turningForces = turningForces;
    }

    protected override void Start()
    {
        PlayerInputController.OnSwipeEvent += Dash;
        UpdatePlayerSpeed();
    }

    protected override void FixedUpdate()
    {
        if (_playerController.playerAttributes.GetAttributeValue(AttributeKeys.CannotMove) > 0)
            return;
        if (Time.fixedTime >= _staggerEnd)
            rg.MovePosition(rg.position + RunningDirection(joystick.Horizontal) * currentSpeed.Value * Time.fixedDeltaTime);
        RecoverFromPush();
    }

    protected override void Update()
    {
        float target = _turningForces * -joystick.Horizontal * turningRatio * cameraTurnEffect * RollShare();
        float t = Math.Clamp(Time.deltaTime * smoothnessFactor, 0f, 1f);
        _targetDutch += (target - _targetDutch) * t;
        virtualCamera.dutch = _targetDutch;
    }

    // With screen shake switched off the view barely tilts either, for players the motion troubles.
    private static float RollShare() => GameSettings.current.screenShake ? 1f : CalmRollShare;

    protected override void OnDisable()
    {
        PlayerInputController.OnSwipeEvent -= Dash;
        _playerController.ImpulseEvent -= Impulse;
    }

    protected override void OnDestroy() => _invulnerabilityTimers.Dispose();

    public void UpdatePlayerSpeed() =>
        currentSpeed.Value = defaultSpeed * (1 + _playerController.playerAttributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));

    /// <summary>Announces a lunge as a dash (an amulet's), so the dash's sound plays.</summary>
    public void RaiseDashEvent() => DashEvent?.Invoke();

    /// <summary>Stops the run until the next <see cref="UpdatePlayerSpeed"/> (the Cooling freeze).</summary>
    public void StopRun() => currentSpeed.Value = 0f;

    /// <summary>Whether the run carries the character forward now: free to move, at a speed, not staggering.</summary>
    public bool isRunning => currentSpeed.Value > 0f && Time.fixedTime >= _staggerEnd
        && _playerController.playerAttributes.GetAttributeValue(AttributeKeys.CannotMove) <= 0;

    /// <summary>Knocks the character back at <paramref name="speed"/> m/s and holds the run for <paramref name="seconds"/>.</summary>
    public void Stagger(float speed, float seconds)
    {
        Impulse(speed);
        _staggerEnd = Time.fixedTime + seconds;
    }

    /// <summary>Pushes the character straight back along the track.</summary>
    public void Impulse(float impulse) => rg.AddForce(new Vector3(0f, 0f, -impulse), ForceMode.VelocityChange);

    // The run sets the pace: what a shove, a blow or a crash added along the track dies away on the
    // ground, so it is felt for a moment and not for the rest of the level. A leap or a toss keeps its
    // arc, and a body that cannot run (frozen, dead) is left to the floor.
    private void RecoverFromPush()
    {
        var velocity = rg.velocity;
        if (MathF.Abs(velocity.Z) < SpentPush || !_playerController.isOnGround || _playerController.isJump || velocity.Y > RisingSpeed)
            return;
        velocity.Z *= MathF.Exp(-pushRecovery * Time.fixedDeltaTime);
        if (MathF.Abs(velocity.Z) < SpentPush)
            velocity.Z = 0f;
        rg.velocity = velocity;
    }

    // Normalised, so steering trades forward speed for sideways speed.
    private Vector3 RunningDirection(float horizontal)
    {
        var raw = new Vector3(horizontal * _turningForces * turningRatio * turningRatio, direction.Y, direction.Z);
        float length = raw.Length();
        return length <= 0.00001f ? Vector3.Zero : raw / length;
    }
}
