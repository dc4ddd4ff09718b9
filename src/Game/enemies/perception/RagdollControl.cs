using System.Numerics;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The bone bodies of an enemy's skeleton: inert while it lives (animation and the agent move it),
/// free under gravity once it dies, the main body thrown by the fatal hit.
/// </summary>
public class RagdollControl : Behaviour
{
    /// <summary>Newton-seconds per unit of impulse multiplier given to the main body at death.</summary>
    public const float DeathImpulse = 40f;

    public Animator? _animator;
    public Rigidbody[] allRigidbodies = [];
    /// <summary>Takes the death impulse (the "Spine_02" bone).</summary>
    public Rigidbody? rigidMainBody;
    public MeshRenderer? meshRenderer;

    // The bones stay in the physics world while the enemy lives, though they cost a step each: a joint
    // takes its frames when it connects, so bones that joined at death would hang from the death pose
    // and fall another way.
    public void InitRagdoll(Animator animator)
    {
        _animator = animator;
        foreach (var body in allRigidbodies)
            SetBone(body, colliderOn: false, kinematic: true, gravity: body.useGravity);
    }

    public void MakePhysics(float impulseMultiplier, Vector3 direction)
    {
        if (_animator is not null)
            _animator.enabled = false;
        foreach (var body in allRigidbodies)
            SetBone(body, colliderOn: true, kinematic: false, gravity: true);
        rigidMainBody?.AddForce(direction * DeathImpulse * impulseMultiplier, ForceMode.Impulse);
    }

    /// <summary>Authoring aid: lays the bones to rest without gravity.</summary>
    public void OffGraviry()
    {
        foreach (var body in allRigidbodies)
            SetBone(body, colliderOn: false, kinematic: true, gravity: false);
    }

    private static void SetBone(Rigidbody body, bool colliderOn, bool kinematic, bool gravity)
    {
        var collider = body.GetComponent<Collider>();
        if (collider is not null)
            collider.enabled = colliderOn;
        body.useGravity = gravity;
        body.isKinematic = kinematic;
    }
}
