using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// The gentle rise and fall of the view while running, and the sword's sway with each stride. Both follow
/// the screen-shake setting and are still with it off, in the air, or standing.
/// </summary>
public class PlayerViewBob : Behaviour
{
    public PlayerController player = null!;

    public Rigidbody body = null!;

    public PlayerSwordLook look = null!;

    /// <summary>The play camera's holder, which rises and falls.</summary>
    public Transform head = null!;

    /// <summary>The sword's pivot, which sways.</summary>
    public Transform sword = null!;

    private Vector3 _headRest;
    private Vector3 _swordRest;
    private float _stride;

    /// <summary>How much of the full bob shows this frame, 0 to 1.</summary>
    public float amount { get; private set; }

    private static float strength => GameSettings.current.screenShake ? CameraEffectController.shakeScale : 0f;

    protected override void Start()
    {
        _headRest = head.localPosition;
        _swordRest = sword.localPosition;
    }

    protected override void LateUpdate()
    {
        var velocity = body.velocity with { Y = 0f };
        float speed = velocity.Length();
        bool striding = player.isOnGround && !player.isJump && !player.isEntityDead();
        amount = striding ? Math.Clamp(speed / look.fullBobSpeed, 0f, 1f) * strength : 0f;
        _stride = (_stride + speed * Time.deltaTime / look.strideLength) % 1f;
        float angle = _stride * 2f * MathF.PI;
        // Two bobs a stride, one sway each way.
        float rise = look.bobHeight * amount * 0.5f * (1f - MathF.Cos(2f * angle));
        float sway = look.swayWidth * amount * MathF.Sin(angle);
        head.localPosition = _headRest + new Vector3(0f, rise, 0f);
        sword.localPosition = _swordRest + new Vector3(sway, -0.5f * rise, 0f);
    }
}
