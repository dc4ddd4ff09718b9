using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// The body's reactions to tagged scenery and enemies: slides it sideways off what it brushes and
/// bounces it back from what it runs into head-on.
/// </summary>
public class ContactComponent : Behaviour
{
    public delegate void ContactEvent();

    /// <summary>Share of an obstacle's height below which a walkable obstacle still pushes.</summary>
    public const float WalkableTop = 0.7f;

    public Rigidbody rb = null!;

    /// <summary>Raised on a head-on crash.</summary>
    public event ContactEvent? ClashEvent;

    public CameraEffectController cameraEffectController = null!;

    public void LoadComponent() => rb = GetComponent<Rigidbody>()!;

    protected override void OnCollisionStay(Collision collision)
    {
        if (!ByBody(collision))
            return;
        if (collision.gameObject.CompareTag("Inswept"))
            Slide(collision, 1f);
        else if (collision.gameObject.CompareTag("InsweptWalkable") && BelowTop(collision, collision.collider))
            Slide(collision, 1f);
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
            return;
        }
        Slide(collision, 1f);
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
