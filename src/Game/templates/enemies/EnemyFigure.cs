using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Content;
using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// Builds an enemy: the root with its body, agent, sound, sight and attack relay, and a figure of
/// jointed bone bodies that stays inert until death, dressed in its kind's look. <see cref="EnemySetup"/> finishes it.
/// </summary>
public sealed class EnemyFigure
{
    // Heights of the bones' centres on the standard two-metre figure.
    private const float PelvisHeight = 0.8f;
    private const float SpineHeight = 1.35f;
    private const float HeadHeight = 1.9f;
    private const float ArmHeight = 1.4f;

    private readonly EnemyBody _body;
    private readonly EnemyLooks _looks;
    private readonly EnemyKindLook _look;
    private readonly FigureMaterials _materials;
    private readonly FigureBuilder _dress;

    public EnemyFigure(string model, EnemyBody body)
    {
        _body = body;
        _looks = Resources.Load<EnemyLooks>(GameAssets.enemyLooks)!;
        _look = _looks.For(model);
        _materials = new FigureMaterials(model, _look);
        _dress = new FigureBuilder(body, _look, _materials);
        root = new GameObject(model);
        modelObject = Child(root.transform, model, Vector3.Zero);
    }

    public GameObject root { get; }

    /// <summary>The first child: the model, named as the enemy's asset.</summary>
    public GameObject modelObject { get; }

    public Transform spine { get; private set; } = null!;

    /// <summary>The root's parts, the skeleton and the eyes; the controller of the given kind on top.</summary>
    public T Build<T>(string animatorController)
        where T : EnemyController, new()
    {
        AddRootParts(animatorController);
        var enemy = root.AddComponent<T>();
        enemy.root = BuildSkeleton();
        enemy.eyes = [BuildEyes()];
        AddPose(root.GetComponent<Animator>()!, enemy);
        return enemy;
    }

    /// <summary>A shield strapped to the left forearm, broken by the first stun.</summary>
    public GameObject AddShield()
    {
        float s = _body.scale;
        // The forearm stands up before the chest while shielded (see FigurePoses), its back to the player:
        // turned over, the shield faces out with its point down.
        var shield = Child(_dress.joints.elbowL, "Metal Shield", new Vector3(0f, -0.17f * s, -0.11f * s));
        shield.transform.localRotation = Euler.ToQuaternion(180f, 0f, 0f);
        var mesh = shield.AddComponent<MeshRenderer>();
        mesh.mesh = GearMeshes.shared.shield;
        mesh.size = new Vector3(0.6f, 0.8f, 0.06f) * s;
        mesh.material = new Material(_materials.headgear);
        return shield;
    }

    /// <summary>The set-up command over the finished figure; the hit flash takes every part built by then.</summary>
    public GameObject Finish(EnemyController enemy)
    {
        EnemySetup.AddComponent(enemy);
        EnemyEffects.AddDeathBurst(root);
        var flash = root.AddComponent<EnemyHitFlash>();
        flash.enemy = enemy;
        // The shield goes with the first stun, so only the body flashes.
        flash.renderers = _dress.flashing;
        flash.flash = new Material(Color.FromHex(_looks.flash), "Hit flash");
        flash.seconds = _looks.flashSeconds;
        return root;
    }

    internal static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent);
        child.transform.localPosition = localPosition;
        return child;
    }

    private void AddRootParts(string animatorController)
    {
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.constraints = RigidbodyConstraints.FreezeAll;
        root.AddComponent<CapsuleCollider>().radius = _body.width / 2f;
        root.AddComponent<Animator>().controller = Resources.Load<AnimatorController>(animatorController);
        root.AddComponent<NavMeshAgent>().enabled = false;
        root.AddComponent<AudioSource>();
        root.AddComponent<AttackComponent>();
        root.AddComponent<FieldOfView>();
        root.AddComponent<RagdollControl>();
    }

    // Pelvis, spine, head and two arms: enough bodies to fold and tumble when it falls. Their masses add
    // up to about a body's 70 kg, so the fatal push throws it a few metres rather than off the map.
    private Transform BuildSkeleton()
    {
        float s = _body.scale;
        float w = _body.width;
        var skeleton = _dress.joints.skeleton = Child(modelObject.transform, "Root", Vector3.Zero).transform;
        var pelvis = Bone(skeleton, null, "Pelvis", 18f, new Vector3(0f, PelvisHeight * s, 0f), new Vector3(w, 0.5f * s, w * 0.7f));
        _dress.DressHips(pelvis, PelvisHeight);
        spine = Bone(pelvis, pelvis, "Spine_02", 30f, new Vector3(0f, (SpineHeight - PelvisHeight) * s, 0f), new Vector3(w, 0.6f * s, w * 0.7f));
        _dress.DressTorso(spine, SpineHeight);
        var head = Bone(spine, spine, "Head", 6f, new Vector3(0f, (HeadHeight - SpineHeight) * s, 0f), new Vector3(0.4f, 0.4f, 0.4f) * s);
        _dress.DressHead(head, HeadHeight);
        float shoulder = w / 2f + 0.1f * s;
        var armAt = new Vector3(0f, ArmHeight * s, 0f);
        var armR = Bone(spine, spine, "Arm_R", 8f, new Vector3(-shoulder, (ArmHeight - SpineHeight) * s, 0f), new Vector3(0.18f, 0.7f, 0.18f) * s);
        var armL = Bone(spine, spine, "Arm_L", 8f, new Vector3(shoulder, (ArmHeight - SpineHeight) * s, 0f), new Vector3(0.18f, 0.7f, 0.18f) * s);
        var handR = _dress.DressArm(armR, "R", -1f, armAt with { X = -shoulder });
        var handL = _dress.DressArm(armL, "L", 1f, armAt with { X = shoulder });
        _dress.Arm(handR, handL);
        return skeleton;
    }

    // A bone is a body for the ragdoll only: what shows of it hangs under it.
    private static Transform Bone(Transform parent, Transform? joinedTo, string name, float mass, Vector3 localPosition, Vector3 size)
    {
        var bone = Child(parent, name, localPosition);
        var body = bone.AddComponent<Rigidbody>();
        body.mass = mass;
        body.isKinematic = true;
        var box = bone.AddComponent<BoxCollider>();
        box.size = size;
        box.enabled = false;
        if (joinedTo is not null)
            Join(bone, joinedTo.GetComponent<Rigidbody>()!, size);
        return bone.transform;
    }

    // The pivot sits where the bone meets its parent: its lower end.
    private static void Join(GameObject bone, Rigidbody parent, Vector3 size)
    {
        var joint = bone.AddComponent<CharacterJoint>();
        joint.connectedBody = parent;
        joint.anchor = new Vector3(0f, -size.Y / 2f, 0f);
    }

    private void AddPose(Animator animator, EnemyController enemy)
    {
        var pose = root.AddComponent<EnemyPose>();
        pose.animator = animator;
        pose.enemy = enemy;
        pose.joints = _dress.joints;
        pose.look = _look;
        pose.poseDistance = _looks.poseDistance;
    }

    private EyesController BuildEyes()
    {
        var head = spine.Find("Head")!;
        var eyes = head.gameObject.AddComponent<EyesController>();
        eyes.baseMaterial = new Material(Color.FromHex(_looks.eyes), "Eyes");
        eyes.rageMaterial = new Material(Color.FromHex(_looks.rageEyes), "Rage eyes");
        eyes.eyesList = [Eye(head, "Eye_L", 1f, eyes.baseMaterial), Eye(head, "Eye_R", -1f, eyes.baseMaterial)];
        return eyes;
    }

    // Enemies face −z once set up; the model's front is its local +z.
    private GameObject Eye(Transform head, string name, float side, Material material)
    {
        var (centre, size) = _dress.head;
        var eye = Child(head, name, centre + new Vector3(side * 0.17f, 0.1f, 0.43f) * size);
        var mesh = eye.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Sphere;
        mesh.size = new Vector3(0.16f, 0.13f, 0.06f) * size;
        mesh.material = material;
        return eye;
    }
}
