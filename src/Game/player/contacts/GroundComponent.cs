using Platform.Physics;
using Platform.Scenes;

/// <summary>On the feet trigger: whether the character stands on something, its landings, and the surface underfoot.</summary>
public class GroundComponent : Behaviour
{
    public delegate void StepsMaterialEvent(string surfaceName);

    /// <summary>Metres the surface probe reaches below <see cref="pointToRay"/>.</summary>
    public const float ProbeLength = 0.4f;

    public Transform pointToRay = null!;

    public PlayerController playerController = null!;

    /// <summary>Raised when the feet touch something.</summary>
    public event Action? landedEvent;

    /// <summary>Raised every frame on the ground with the name of the object underfoot.</summary>
    public event StepsMaterialEvent? fsMaterialEvent;

    public LayerMask layerMask;

    protected override void Update()
    {
        if (!playerController.isOnGround)
            return;
        if (Physics.Raycast(pointToRay.position, -pointToRay.up, out var hit, ProbeLength, layerMask))
            fsMaterialEvent?.Invoke(hit.collider.gameObject.name);
    }

    // Only solid things bear the feet: a volume such as a cannon's zone reaches high above the floor, and
    // counting it would let the character land, and leap again, in mid-air.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.isTrigger)
            landedEvent?.Invoke();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.isTrigger)
            playerController.isOnGround = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.isTrigger)
            playerController.isOnGround = false;
    }
}
