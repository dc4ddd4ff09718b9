using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The joints a figure is posed by. Spine and head are bones the ragdoll takes at death; the limbs'
/// joints are the look's own, hung under the bones, so the ragdoll never fights them.
/// </summary>
public sealed class FigureJoints
{
    /// <summary>The skeleton's root, lowered as the legs bend so the lower foot stays on the ground.</summary>
    public Transform skeleton = null!;
    /// <summary>Metres from hip to knee and from knee to sole.</summary>
    public float thighLength;
    public float shinLength;
    public Transform spine = null!;
    public Transform head = null!;
    public Transform shoulderR = null!;
    public Transform shoulderL = null!;
    public Transform elbowR = null!;
    public Transform elbowL = null!;
    public Transform hipR = null!;
    public Transform hipL = null!;
    public Transform kneeR = null!;
    public Transform kneeL = null!;
    /// <summary>What the right hand holds hangs here.</summary>
    public Transform gripR = null!;
    /// <summary>Swells with each breath.</summary>
    public MeshRenderer torso = null!;
    /// <summary>A caster's halo, which grows as it gathers its spell.</summary>
    public MeshRenderer? halo;
    /// <summary>A thrower's chunk in hand, gone once thrown until the next wind-up.</summary>
    public MeshRenderer? heldShot;
}
