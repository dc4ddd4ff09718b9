/*
 * Assembles the runner as a tree of objects and returns its DemoRunner, from whose object the
 * scene later fetches the DemoFighter. Build puts the behaviours on the root, then passes the
 * root's transform to the leg, upper body and lantern builders. These make joints with Pivot and
 * meshes with Part, and Limb combines the two. Along the way they store the turning joints in
 * DemoFigurePose and the sword's sparks in DemoFighter, so both components must exist before the
 * body is built.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// Builds the runner: a figure of primitives on pivots (legs at the hips, arms at the shoulders, a sword
/// carrying on from the right hand), its animator, stride, sword and stamina, and a lantern lighting the
/// track ahead. Its origin is the middle of the figure, 0.75 m up.
/// </summary>
public static class DemoFigure
{
    /// <summary>
    /// Reading this name initialises GameAssets, so the animator is in the list of required assets
    /// before anything here loads it.
    /// </summary>
    public static readonly string Controller = GameAssets.demoFigureAnimator;

    /// <summary>
    /// The materials are created once with the type, so the parts are handed shared instances: both
    /// legs get _trousers and both arms _sleeve.
    /// </summary>
    private static readonly Material _tunic = new(new Color(0.85f, 0.35f, 0.2f), "Tunic");
    private static readonly Material _sleeve = new(new Color(0.7f, 0.28f, 0.16f), "Sleeve");
    private static readonly Material _skin = new(new Color(0.93f, 0.78f, 0.62f), "Skin");
    private static readonly Material _trousers = new(new Color(0.25f, 0.27f, 0.35f), "Trousers");
    private static readonly Material _steel = new(new Color(0.86f, 0.89f, 0.95f), "Steel");
    private static readonly Material _brass = new(new Color(0.85f, 0.68f, 0.25f), "Brass");

    public static DemoRunner Build()
    {
        var go = new GameObject("Runner");
        go.transform.position = new Vector3(0f, 0.75f, 0f);
        var runner = go.AddComponent<DemoRunner>();
        // The controller has to offer what DemoFighter uses by name: an Attack state and trigger,
        // an AttackSpeed parameter, and keyframe events calling StartAttacking and EndAttacking. A
        // load that yields null stops the build here with the name in the message.
        go.AddComponent<Animator>().controller = Resources.Load<AnimatorController>(Controller)
            ?? throw new InvalidOperationException($"The content has no animator '{Controller}'.");
        var voice = go.AddComponent<AudioSource>();
        voice.spatialBlend = 0.8f;
        // With the runner at X 0 the follow camera, which carries the listener while live, sits
        // about 7.2 m away (3.2 up, 6.5 back), inside this distance.
        voice.minDistance = 10f;
        var stride = go.AddComponent<DemoStride>();
        stride.footsteps = Array.ConvertAll(DemoSounds.footsteps, DemoSounds.Load);
        // Added after the animator and the audio source because its Awake fetches both from this
        // object.
        var fighter = go.AddComponent<DemoFighter>();
        fighter.swing = DemoSounds.Load(DemoSounds.Swing);
        fighter.heavySwing = DemoSounds.Load(DemoSounds.HeavySwing);
        // DemoFighter asks this component to pay for a swing before starting it, so the reference
        // must be set before the first attack.
        fighter.stamina = go.AddComponent<DemoStamina>();
        var pose = go.AddComponent<DemoFigurePose>();
        BuildLegs(go.transform, pose);
        BuildUpperBody(go.transform, pose, fighter);
        BuildLantern(go.transform);
        return runner;
    }

    private static void BuildLegs(Transform root, DemoFigurePose pose)
    {
        // The hip is 0.05 below the origin and the leg 0.7 long, so the foot ends at -0.75. With
        // the root 0.75 up, that is height 0. Changing one of these numbers lifts or sinks the
        // feet.
        pose.leftLeg = Limb(root, "Left leg", new Vector3(-0.14f, -0.05f, 0f), new Vector3(0.2f, 0.7f, 0.2f), _trousers);
        pose.rightLeg = Limb(root, "Right leg", new Vector3(0.14f, -0.05f, 0f), new Vector3(0.2f, 0.7f, 0.2f), _trousers);
    }

    private static void BuildUpperBody(Transform root, DemoFigurePose pose, DemoFighter fighter)
    {
        // The torso, head and arms hang from this pivot and turn with it, while the legs and
        // lantern hang from the root and do not.
        var body = Pivot(root, "Body", Vector3.Zero);
        pose.body = body;
        Part(body, "Torso", PrimitiveShape.Capsule, new Vector3(0f, 0.35f, 0f), new Vector3(0.55f, 0.85f, 0.4f), _tunic);
        Part(body, "Head", PrimitiveShape.Sphere, new Vector3(0f, 0.98f, 0f), new Vector3(0.38f), _skin);
        pose.freeArm = Limb(body, "Left arm", new Vector3(-0.36f, 0.65f, 0f), new Vector3(0.15f, 0.55f, 0.15f), _sleeve);
        // The shoulder's X of 0.36 clears the torso: half its width is 0.275 and half the arm's
        // 0.075, leaving a gap of 0.01.
        pose.swordArm = Limb(body, "Sword arm", new Vector3(0.36f, 0.65f, 0f), new Vector3(0.15f, 0.55f, 0.15f), _sleeve);
        fighter.sparks = BuildSword(pose.swordArm);
    }

    // Along the arm's line from the hand: guard, blade, and the sparks at the tip.
    private static ParticleSystem BuildSword(Transform arm)
    {
        // The offset equals the sword arm's length of 0.55, which puts the sword's origin at the
        // hand. A longer arm needs the same change here.
        var sword = Pivot(arm, "Sword", new Vector3(0f, -0.55f, 0f));
        Part(sword, "Guard", PrimitiveShape.Box, new Vector3(0f, -0.08f, 0f), new Vector3(0.3f, 0.05f, 0.07f), _brass);
        Part(sword, "Blade", PrimitiveShape.Box, new Vector3(0f, -0.6f, 0f), new Vector3(0.09f, 1f, 0.04f), _steel);
        // The blade is 1 long and centred at -0.6, so it runs from -0.1, inside the guard, to
        // -1.1, where the sparks start.
        var tip = Pivot(sword, "Sparks", new Vector3(0f, -1.1f, 0f));
        return DemoEffects.Sparks(tip.gameObject);
    }

    // Held above and behind the runner, shining down the track ahead of it.
    private static void BuildLantern(Transform root)
    {
        var lantern = Pivot(root, "Lantern", new Vector3(0f, 3.2f, -0.5f));
        // A positive X turn tips forward downwards. From 3.95 m up (0.75 + 3.2), a 32 degree tilt
        // meets height 0 about 6.3 m ahead of the lantern, or 5.8 m ahead of the runner.
        lantern.localEulerAngles = new Vector3(32f, 0f, 0f);
        var light = lantern.gameObject.AddComponent<SpotLight>();
        light.color = new Color(1f, 0.72f, 0.38f);
        light.intensity = 1.6f;
        light.range = 16f;
        light.spotAngle = 44f;
    }

    // A limb hangs from its pivot (hip or shoulder), which is what turns.
    private static Transform Limb(Transform parent, string name, Vector3 joint, Vector3 size, Material material)
    {
        var pivot = Pivot(parent, name, joint);
        // Lowering the mesh by half its length puts its top end at the joint: a 0.7 leg is centred
        // at -0.35. Turning the pivot then swings the limb from its end, not its middle.
        Part(pivot, name + " mesh", PrimitiveShape.Capsule, new Vector3(0f, -size.Y * 0.5f, 0f), size, material);
        return pivot;
    }

    private static Transform Pivot(Transform parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        // Keeping the local values leaves the new object with no turn or scale of its own relative
        // to the parent, whatever the parent's pose; the position is set next.
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }

    private static void Part(Transform parent, string name, PrimitiveShape shape, Vector3 localPosition, Vector3 size, Material material)
    {
        // The size goes on the renderer, not on the transform's scale, so the object's own scale
        // stays untouched.
        var renderer = Pivot(parent, name, localPosition).gameObject.AddComponent<MeshRenderer>();
        renderer.shape = shape;
        renderer.size = size;
        renderer.material = material;
    }
}
