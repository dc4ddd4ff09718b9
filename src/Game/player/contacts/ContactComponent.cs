using System.Numerics;
using Platform.Device;
using Platform.Physics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// The body's reactions to tagged scenery and enemies: slides it sideways off what it brushes,
/// bounces it back from what it runs into head-on, and bumps it back from whatever holds its run.
/// </summary>
public class ContactComponent : Behaviour
{
    public delegate void ContactEvent();

    public delegate void BumpHandler(FSMaterial surface);

    /// <summary>Share of an obstacle's height below which a walkable obstacle still pushes.</summary>
    public const float WalkableTop = 0.7f;

    /// <summary>Seconds the run must stay held before the bump: what breaks on the way is no stop.</summary>
    public const float HeldSeconds = 0.06f;

    /// <summary>A contact normal whose z is at most this faces the run: the obstacle is ahead.</summary>
    private const float AheadNormalZ = -0.7f;

    /// <summary>m/s the runner staggers back from what holds it.</summary>
    public float bumpSpeed = 5f;

    /// <summary>Seconds the run pauses in the stagger.</summary>
    public float staggerSeconds = 0.35f;

    /// <summary>Strength of a bump's camera shake (a head-on crash shakes at 3).</summary>
    public float bumpShake = 1f;

    /// <summary>Seconds of a bump's camera shake.</summary>
    public float bumpShakeSeconds = 0.15f;

    public Rigidbody rb = null!;

    /// <summary>Raised on a head-on crash.</summary>
    public event ContactEvent? ClashEvent;

    /// <summary>Raised when something held the run and the runner staggers back from it, with its surface.</summary>
    public event BumpHandler? BumpEvent;

    public CameraEffectController cameraEffectController = null!;

    private MovementController _movement = null!;

    // Fixed times of the first and the latest step the run was held; the first is below 0 while free.
    private float _heldSince = -1f;
    private float _heldLast;

    public void LoadComponent()
    {
        rb = GetComponent<Rigidbody>()!;
        _movement = GetComponent<MovementController>()!;
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!ByBody(collision))
            return;
        if (collision.gameObject.CompareTag("Inswept"))
            Slide(collision, 1f);
        else if (collision.gameObject.CompareTag("InsweptWalkable") && BelowTop(collision, collision.collider))
            Slide(collision, 1f);
        if (!collision.gameObject.CompareTag("Enemy") && _movement.isRunning && FacesTheRun(collision))
            Held(collision);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!ByBody(collision))
            return;
        var other = collision.gameObject;
        if (other.CompareTag("Hard"))
            CrashTest(collision);
        else if (other.CompareTag("HardWalkable") && BelowTop(collision, other.GetComponent<MeshCollider>() ?? collision.collider))
            CrashTest(collision);
        else if (other.CompareTag("Enemy"))
            Slide(collision, 3.5f);
    }

    // The body's own touch, not the blade's: a blow that strikes a crate is no run into it.
    private bool ByBody(Collision collision) =>
        collision.contactCount > 0 && collision.GetContact(0).thisCollider.gameObject == gameObject;

    // Pushes the character further to the side it is already on; dead in line pushes to +x.
    private void Slide(Collision collision, float strength)
    {
        var away = AwayFrom(collision);
        rb.AddForce(new Vector3(away.X >= 0 ? strength : -strength, 0f, 0f), ForceMode.VelocityChange);
    }

    private void CrashTest(Collision collision)
    {
        var away = AwayFrom(collision);
        if (away.X > -0.5f && away.X < 0.5f && away.Z < 0.15f)
        {
            rb.AddForce(new Vector3(0f, 0f, -20f), ForceMode.VelocityChange);
            ClashEvent?.Invoke();
            cameraEffectController.ShakeCamera(3f, 0.2f);
            Haptics.current.Pulse(HapticPulse.Heavy);
            return;
        }
        Slide(collision, 1f);
    }

    // Pressed against something ahead (an obstacle too high for the crash rule, an untagged prop) the
    // run would stand still in silence: once it has been held a moment, it staggers back with a bump.
    private void Held(Collision collision)
    {
        float now = Time.fixedTime;
        if (_heldSince < 0f || now - _heldLast > 1.5f * Time.fixedDeltaTime)
            _heldSince = now;
        _heldLast = now;
        if (now - _heldSince < HeldSeconds)
            return;
        _heldSince = -1f;
        _movement.Stagger(bumpSpeed, staggerSeconds);
        cameraEffectController.ShakeCamera(bumpShake, bumpShakeSeconds);
        BumpEvent?.Invoke(FSMaterialCotroller.ChangeFSMaterial(collision.gameObject.name));
        Haptics.current.Pulse(HapticPulse.Medium);
    }

    private static bool FacesTheRun(Collision collision)
    {
        foreach (var contact in collision.contacts)
        {
            if (contact.normal.Z <= AheadNormalZ)
                return true;
        }
        return false;
    }

    private Vector3 AwayFrom(Collision collision)
    {
        var v = transform.position - collision.GetContact(0).point;
        float length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }

    // Above this height the obstacle can be stood on.
    private static bool BelowTop(Collision collision, Collider collider)
    {
        var bounds = collider.bounds;
        float top = bounds.center.Y + bounds.extents.Y;
        return collision.GetContact(0).point.Y < WalkableTop * top;
    }
}
