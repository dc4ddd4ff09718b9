/*
 * Registers a build function that puts the player character together in code. The order inside it
 * matters, because each step reads references that earlier steps stored on the shared
 * PlayerController: the animator is set before the parts are added, and the parts before the
 * cameras are wired to them. One PlayerSwordLook, loaded from the content, supplies the sizes and
 * colours for the hands, forearm and sword. Positions are offsets from the capsule's middle, so
 * the soles lie at y = -0.9 and the eyes at y = 0.7, which is 1.6 m above the ground.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Content;
using Platform.Physics;
using Platform.Rendering;
using Platform.Rendering.Cameras;
using Platform.Scenes;

/// <summary>
/// The player character: body, feet, weapon, cameras and every part of the character wired together.
/// The scene adds what lives outside it: the stick, the camera brain and the touch area.
/// </summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Both the key the template is registered under and the name of the root object it builds.
    /// </summary>
    public const string Name = "Player";

    /// <summary>Metres from the feet to the character's origin, the middle of its capsule.</summary>
    public const float HalfHeight = 0.9f;

    /// <summary>Metres from the origin up to the eyes.</summary>
    public const float EyeHeight = 0.7f;

    public static void Register() => Templates.Register(Name, Build);

    private static GameObject Build()
    {
        var root = new GameObject(Name) { tag = "Player", layer = PhysicsLayers.Player };
        AddBody(root);
        var player = root.AddComponent<PlayerController>();
        var animator = root.AddComponent<Animator>();
        animator.controller = Resources.Load<AnimatorController>(GameAssets.playerAnimator);
        player.animator = animator;
        // The steps below read sizes, colours and meshes from the look, so a missing one stops the
        // build here instead of passing null on.
        var look = Resources.Load<PlayerSwordLook>(GameAssets.swordLook) ?? throw new InvalidOperationException("The sword's look is not in the content.");
        BuildFigure(root, player, look);
        AddParts(root, player);
        var sword = PlayerWeapon.Build(root, player, look);
        // Must follow AddParts, since it sets fields on the movement, camera effect and death
        // components. The result is the play camera's holder, not the "Head" child made in
        // BuildFigure, so the bob below is given the view itself.
        var head = PlayerCameras.Build(root, player);
        var bob = root.AddComponent<PlayerViewBob>();
        bob.player = player;
        bob.body = root.GetComponent<Rigidbody>()!;
        bob.look = look;
        bob.head = head;
        bob.sword = sword;
        return root;
    }

    /// <summary>
    /// The capsule's height is twice HalfHeight, written out as a number: change one and the feet,
    /// which are placed from HalfHeight, no longer meet its bottom. Frozen rotation keeps contacts
    /// from tipping the body over.
    /// </summary>
    private static void AddBody(GameObject root)
    {
        var body = root.AddComponent<Rigidbody>();
        body.constraints = RigidbodyConstraints.FreezeRotation;
        body.mass = 70f;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
    }

    private static void BuildFigure(GameObject root, PlayerController player, PlayerSwordLook look)
    {
        player.skinnedMesh = Child(root.transform, "Body", Vector3.Zero).transform;
        var torso = player.skinnedMesh.gameObject.AddComponent<MeshRenderer>();
        torso.shape = PrimitiveShape.Capsule;
        // Matches the collider: twice its 0.35 radius across, and its 1.8 height.
        torso.size = new Vector3(0.7f, 1.8f, 0.7f);
        torso.material = new Material(new Color(0.55f, 0.4f, 0.3f), "Player body");
        var head = Child(root.transform, "Head", new Vector3(0f, EyeHeight, 0f));
        head.AddComponent<MeshRenderer>().shape = PrimitiveShape.Sphere;
        // Zero scale shrinks the head sphere to nothing, and children inherit it, so the helmet
        // needs this scale restored as well as being set active.
        head.transform.localScale = Vector3.Zero;
        player.headBone = head.transform;
        player.helmet = Child(head.transform, "Helmet", new Vector3(0f, 0.15f, 0f));
        player.helmet.SetActive(false);
        player.hand_L = Hand(root.transform, "Hand_L", new Vector3(-0.3f, 0.42f, 0.6f), look);
        PlayerSwordModel.Forearm(player.hand_L, PlayerSwordModel.leftElbow, look);
        player.destructionEffectSpawnPoint = Child(root.transform, "DestructionEffectPoint", new Vector3(0f, 0.1f, 1.5f));
    }

    private static void AddParts(GameObject root, PlayerController player)
    {
        player.movementController = root.AddComponent<MovementController>();
        player.jumpComponent = root.AddComponent<JumpComponent>();
        player.jumpComponent.groundLayer = LayerMask.GetMask("Walkable");
        player.jumpComponent.landingEffectPref = Templates.Get(PlayerEffects.LandingDust);
        PlayerEffects.AddFootstepPuffs(root);
        player.jumpComponent.layerMask = LayerMask.GetMask("Enemy", "NotWalkable");
        player.attackController = root.AddComponent<PlayerAttackController>();
        // Copied from the player, so Build has to store the animator before it calls AddParts.
        player.attackController.animator = player.animator;
        player.staminaController = root.AddComponent<StaminaController>();
        player.deathComponent = root.AddComponent<DeathComponent>();
        player.deathComponent.playerController = player;
        player.deathComponent.deathBloodEffect = Templates.Get(PlayerEffects.Blood);
        player.deathComponent.respawnEffect = Templates.Get(PlayerEffects.Respawn);
        player.contactComponent = root.AddComponent<ContactComponent>();
        player.contactComponent.LoadComponent();
        player.cameraEffectController = root.AddComponent<CameraEffectController>();
        player.enemyNavMeshPath = root.AddComponent<EnemyNavMeshPath>();
        player.contactComponent.cameraEffectController = player.cameraEffectController;
        // Comes after the jump component is stored, because the feet subscribe its OnGround to
        // their landing event.
        AddFeet(root, player);
    }

    // The feet trigger pokes a little below the capsule so standing keeps it touching.
    private static void AddFeet(GameObject root, PlayerController player)
    {
        // The centre is at -0.85 and the box is 0.2 high, so it spans -0.95 to -0.75 and reaches
        // 0.05 under the capsule's bottom at -0.9.
        var feet = Child(root.transform, "Feet", new Vector3(0f, 0.05f - HalfHeight, 0f));
        feet.layer = PhysicsLayers.Player;
        var trigger = feet.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        trigger.size = new Vector3(0.5f, 0.2f, 0.5f);
        var ground = feet.AddComponent<GroundComponent>();
        ground.playerController = player;
        // Sits at -0.65 from the character's origin, 0.25 above the soles and inside the capsule.
        ground.pointToRay = Child(feet.transform, "RayPoint", new Vector3(0f, 0.2f, 0f)).transform;
        ground.layerMask = LayerMask.GetMask("Walkable", "NotWalkable", "Default");
        ground.landedEvent += player.jumpComponent.OnGround;
        player.groundComponent = ground;
    }

    /// <summary>A fist the play camera sees at the bottom of the view.</summary>
    internal static Transform Hand(Transform parent, string name, Vector3 localPosition, PlayerSwordLook look)
    {
        var hand = Child(parent, name, localPosition);
        // The fist mesh runs forward from its back, so moving it back half its length centres it
        // on the hand: a 0.1 fist spans -0.05 to 0.05.
        var fist = Child(hand.transform, "Fist", new Vector3(0f, 0f, -0.5f * look.fistLength));
        var mesh = fist.AddComponent<MeshRenderer>();
        mesh.mesh = look.meshes.fist;
        mesh.material = new Material(Color.FromHex(look.skin), "Skin");
        return hand.transform;
    }

    internal static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent);
        // Set after parenting, so the offset is measured in the parent's space.
        child.transform.localPosition = localPosition;
        return child;
    }
}
