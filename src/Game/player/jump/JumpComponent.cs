using System.Numerics;
using InputSystem;
using Platform.Animation;
using Platform.Physics;
using Platform.Scenes;
using Platform.Tweening;
using R3;

/// <summary>
/// Leaps forward on an upward swipe along a ballistic arc of set height and distance, presses the body
/// down when the arc should end, drops fast onto the target of an air attack, and tilts the body to land.
/// </summary>
public partial class JumpComponent : Behaviour
{
    /// <summary>Gravity the flight time is reckoned with, whatever the physics setting.</summary>
    public const float FlightGravity = -9.81f;

    /// <summary>Raised with <see cref="PlayerActionType.Jump"/> at every normal jump.</summary>
    public static event PlayerAction? OnPlayerActionEvent;

    private Animator _animator = null!;
    private PlayerController _playerController = null!;
    private Rigidbody _rb = null!;

    /// <summary>Created at each landing, in front of the character.</summary>
    public ObjectTemplate? landingEffectPref;

    public Tween? rotationTweener;

    /// <summary>Degrees the body tilts forward on landing.</summary>
    public float rotationAmount = 30f;

    /// <summary>Seconds of each tilt.</summary>
    public float duration = 0.4f;

    /// <summary>Metres forward before modifiers.</summary>
    public float baseJumpDistance = 7f;

    /// <summary>Metres of apex height before modifiers.</summary>
    public float baseJumpHeight = 2.5f;

    /// <summary>What the air-attack drop looks for below the character.</summary>
    public LayerMask groundLayer;

    /// <summary>Strength of the downward push at the end of the arc.</summary>
    public float fallGravityScale = 6f;

    private DisposableBag _landingPushes;

    public void Init(PlayerController playerController)
    {
        _playerController = playerController;
        _animator = GetComponent<Animator>()!;
        _rb = GetComponent<Rigidbody>()!;
        PlayerInputController.OnSwipeEvent += Jump;
        playerController.attackController.StartAirAttackEvent += FallingAirAttack;
    }

    protected override void Update() => ProbeAhead();

    protected override void OnDisable()
    {
        PlayerInputController.OnSwipeEvent -= Jump;
        _playerController.attackController.StartAirAttackEvent -= FallingAirAttack;
    }

    protected override void OnDestroy() => _landingPushes.Dispose();

    public void Jump(SwipeSide swipeSide)
    {
        // A dead character lying in a pit still touches its floor; a leap would cut its death short.
        if (swipeSide != SwipeSide.Up || !_playerController.isOnGround || _playerController.isAttacking || _playerController.isEntityDead())
            return;
        if (!_playerController.staminaController.CheckStamina(PlayerActionType.Jump))
            return;
        JumpApply();
    }

    public void JumpApply()
    {
        // The event comes first, so what a listener changes applies to this very jump.
        OnPlayerActionEvent?.Invoke(PlayerActionType.Jump);
        _playerController.isJump = true;
        float height = baseJumpHeight * (1 + Attribute(AttributeKeys.JumpHeightMultiplier));
        float jumpGravity = fallGravityScale * (1 + Attribute(AttributeKeys.JumpGravityMultiplier));
        float distance = baseJumpDistance * (1 + Attribute(AttributeKeys.JumpDistanceMultiplier));
        _animator.SetTrigger("Jump");
        Fly(height, distance, jumpGravity);
    }

    /// <summary>A boosted jump (amulet buffs): no stamina, no ground check; doubled height mid-jump.</summary>
    public void ModeJumpApply(float heightBuff, float gravityBuff, float distanceBuff)
    {
        bool wasJumping = _playerController.isJump;
        _playerController.isJump = true;
        float jumpGravity = (fallGravityScale + gravityBuff) * (1 + Attribute(AttributeKeys.JumpGravityMultiplier));
        float distance = distanceBuff * (1 + Attribute(AttributeKeys.JumpDistanceMultiplier));
        float height = (wasJumping ? heightBuff * 2 : heightBuff) * (1 + Attribute(AttributeKeys.JumpHeightMultiplier));
        Fly(height, distance, jumpGravity);
    }

    public void OnGround()
    {
        _playerController.isJump = false;
        if (landingEffectPref is null)
            return;
        var position = transform.position + new Vector3(0f, 0.5f, 1f);
        ObjectPool.Of(landingEffectPref).Get(position, Quaternion.Identity, transform);
    }

    public void HitTheGround() => TiltTo(new Vector3(rotationAmount, 0f, 0f));

    public void ReturnToOriginalRotate() => TiltTo(Vector3.Zero);

    private void Fly(float height, float distance, float jumpGravity)
    {
        _playerController.soundController.JumpVoice();
        var start = _rb.position;
        var target = start + new Vector3(0f, 0f, distance);
        _rb.AddForce(Ballistics.VelocityByHeight(start, target, height), ForceMode.VelocityChange);
        float flightTime = Ballistics.TimeByHeight(start, target, height, FlightGravity);
        Observable.Timer(TimeSpan.FromSeconds(flightTime))
            .Subscribe((body: _rb, push: jumpGravity), static (_, landing) => landing.body.AddForce(new Vector3(0f, -landing.push, 0f), ForceMode.Impulse))
            .AddTo(ref _landingPushes);
    }

    private void TiltTo(Vector3 euler)
    {
        rotationTweener?.Kill();
        var body = _playerController.skinnedMesh;
        rotationTweener = body.DORotate(euler, duration).OnComplete(() => rotationTweener = null);
    }

    private float Attribute(string key) => _playerController.playerAttributes.GetAttributeValue(key);
}
