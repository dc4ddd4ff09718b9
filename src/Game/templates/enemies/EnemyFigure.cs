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
/// jointed bone bodies that stays inert until death. <see cref="EnemySetup"/> finishes it.
/// </summary>
public sealed class EnemyFigure
{
    private static readonly Material _eyeMaterial = new(new Color(0.1f, 0.1f, 0.1f), "Eyes");
    private static readonly Material _rageMaterial = new(new Color(1f, 0.15f, 0.05f), "Rage eyes");

    private readonly EnemyLook _look;
    private readonly Material _bodyMaterial;
    private readonly Material _headMaterial;

    public EnemyFigure(string model, EnemyLook look)
    {
        _look = look;
        _bodyMaterial = new Material(look.body, model + " body");
        _headMaterial = new Material(look.head, model + " head");
        root = new GameObject(model);
        modelObject = Child(root.transform, model, Vector3.Zero);
    }

    public GameObject root { get; }

    /// <summary>The first child: the model, named as the enemy's asset.</summary>
    public GameObject modelObject { get; }

    public Transform spine { get; private set; } = null!;

    public Transform armR { get; private set; } = null!;

    public Transform armL { get; private set; } = null!;

    /// <summary>The root's parts, the skeleton and the eyes; the controller of the given kind on top.</summary>
    public T Build<T>(string animatorController)
        where T : EnemyController, new()
    {
        AddRootParts(animatorController);
        var enemy = root.AddComponent<T>();
        enemy.root = BuildSkeleton();
        enemy.eyes = [BuildEyes()];
        AddPose(root.GetComponent<Animator>()!);
        return enemy;
    }

    /// <summary>A shield on the left arm, broken by the first stun.</summary>
    public GameObject AddShield()
    {
        // Held out on the raised arm (see EnemyPose), turned back upright against the arm's lift.
        var shield = Child(armL, "Metal Shield", new Vector3(0f, -0.35f, 0.1f) * _look.scale);
        shield.transform.localRotation = Euler.ToQuaternion(80f, 0f, 0f);
        var mesh = shield.AddComponent<MeshRenderer>();
        mesh.size = new Vector3(0.7f, 0.9f, 0.08f) * _look.scale;
        mesh.material = new Material(new Color(0.55f, 0.57f, 0.6f), "Shield");
        return shield;
    }

    /// <summary>The set-up command over the finished figure.</summary>
    public GameObject Finish(EnemyController enemy)
    {
        EnemySetup.AddComponent(enemy);
        EnemyEffects.AddDeathBurst(root);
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
        root.AddComponent<CapsuleCollider>().radius = _look.width / 2f;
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
        float s = _look.scale;
        var skeleton = Child(modelObject.transform, "Root", Vector3.Zero).transform;
        var pelvis = Bone(skeleton, null, "Pelvis", 18f, new Vector3(0f, 0.8f * s, 0f), new Vector3(_look.width, 0.5f * s, _look.width * 0.7f), _bodyMaterial);
        Leg(pelvis, _look.width / 4f);
        Leg(pelvis, -_look.width / 4f);
        spine = Bone(pelvis, pelvis, "Spine_02", 30f, new Vector3(0f, 0.55f * s, 0f), new Vector3(_look.width, 0.6f * s, _look.width * 0.7f), _bodyMaterial);
        Bone(spine, spine, "Head", 6f, new Vector3(0f, 0.55f * s, 0f), new Vector3(0.4f, 0.4f, 0.4f) * s, _headMaterial, PrimitiveShape.Sphere);
        float shoulder = _look.width / 2f + 0.1f * s;
        armR = Bone(spine, spine, "Arm_R", 8f, new Vector3(-shoulder, 0.05f * s, 0f), new Vector3(0.18f, 0.7f, 0.18f) * s, _bodyMaterial);
        armL = Bone(spine, spine, "Arm_L", 8f, new Vector3(shoulder, 0.05f * s, 0f), new Vector3(0.18f, 0.7f, 0.18f) * s, _bodyMaterial);
        return skeleton;
    }

    // Legs ride on the pelvis: they need no bodies of their own to fall with it.
    private void Leg(Transform pelvis, float x)
    {
        float s = _look.scale;
        var leg = Child(pelvis, "Leg", new Vector3(x, -0.5f * s, 0f));
        var mesh = leg.AddComponent<MeshRenderer>();
        mesh.size = new Vector3(0.22f, 0.6f, 0.22f) * s;
        mesh.material = _bodyMaterial;
    }

    private static Transform Bone(Transform parent, Transform? joinedTo, string name, float mass, Vector3 localPosition, Vector3 size, Material material,
        PrimitiveShape shape = PrimitiveShape.Box)
    {
        var bone = Child(parent, name, localPosition);
        var mesh = bone.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        mesh.material = material;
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

    private void AddPose(Animator animator)
    {
        var pose = root.AddComponent<EnemyPose>();
        pose.animator = animator;
        pose.spine = spine;
        pose.armR = armR;
        pose.armL = armL;
    }

    private EyesController BuildEyes()
    {
        var head = spine.Find("Head")!;
        var eyes = head.gameObject.AddComponent<EyesController>();
        eyes.baseMaterial = _eyeMaterial;
        eyes.rageMaterial = _rageMaterial;
        eyes.eyesList = [Eye(head, "Eye_L", 0.08f), Eye(head, "Eye_R", -0.08f)];
        return eyes;
    }

    // Enemies face −z once set up; the model's front is its local +z.
    private GameObject Eye(Transform head, string name, float x)
    {
        var eye = Child(head, name, new Vector3(x, 0.05f, 0.17f) * _look.scale);
        var mesh = eye.AddComponent<MeshRenderer>();
        mesh.shape = PrimitiveShape.Sphere;
        mesh.size = new Vector3(0.07f, 0.07f, 0.03f) * _look.scale;
        mesh.material = _eyeMaterial;
        return eye;
    }
}
