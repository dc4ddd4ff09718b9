/*
 * Completes an enemy whose parts EnemyFigure has already added: it looks each component up, sets
 * its values and stores the references on the controller. AddComponent drives the private steps in
 * order, and EnemyFigure.Finish calls it after Build. It adds no components itself, so the figure
 * has to be complete first.
 */
using System.Numerics;
using Platform.Animation;
using Platform.Audio;
using Platform.Content;
using Platform.Navigation;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>
/// The enemy set-up ("Add Component"): puts a built enemy in order the way every enemy must be, from
/// its parts. Templates call it once their figure is built; it runs at authoring, never during play.
/// </summary>
public static class EnemySetup
{
    /// <summary>Folder of the enemy assets; an asset named as the enemy's model becomes its data.</summary>
    public const string AssetFolder = "enemies/";

    /// <summary>
    /// Needs enemy.root, the skeleton that Build assigns, and the model as the root's first child.
    /// </summary>
    public static void AddComponent(EnemyController enemy)
    {
        var go = enemy.gameObject;
        PlaceRoot(go);
        enemy.animator = go.GetComponent<Animator>()!;
        enemy.ragdollControl = go.GetComponent<RagdollControl>()!;
        enemy.agent = SetUpAgent(go.GetComponent<NavMeshAgent>()!);
        SetUpBody(go);
        enemy.audioSource = SetUpAudio(go.GetComponent<AudioSource>()!);
        enemy.attackComponent = go.GetComponent<AttackComponent>()!;
        enemy.fieldOfView = SetUpSight(go.GetComponent<FieldOfView>()!);
        // Runs after ragdollControl is assigned above, as it writes into that object.
        CollectBones(enemy.ragdollControl, enemy.root!);
        var model = go.transform.GetChild(0);
        enemy.ragdollControl.meshRenderer = model.GetComponentInChildren<MeshRenderer>();
        // The root takes the model's name, which also selects the data: a model named X loads
        // enemies/X. With no such asset, enemySO keeps its value.
        go.name = model.name;
        var asset = Resources.Load<EnemySO>(AssetFolder + go.name);
        if (asset is not null)
            enemy.enemySO = asset;
    }

    // Enemies face the player, who comes from −z.
    private static void PlaceRoot(GameObject go)
    {
        go.transform.localScale = Vector3.One;
        go.transform.position = Vector3.Zero;
        go.tag = "Enemy";
        SetLayer(go.transform, PhysicsLayers.Enemy);
        // Half a turn about y points the model's front, local +z, towards world −z.
        go.transform.rotation = Euler.ToQuaternion(new Vector3(0f, -180f, 0f));
    }

    /// <summary>
    /// Walks the whole tree, overwriting layers set earlier; children attached later are not
    /// covered.
    /// </summary>
    private static void SetLayer(Transform t, int layer)
    {
        t.gameObject.layer = layer;
        for (int i = 0; i < t.childCount; i++)
            SetLayer(t.GetChild(i), layer);
    }

    private static NavMeshAgent SetUpAgent(NavMeshAgent agent)
    {
        agent.angularSpeed = 270f;
        agent.stoppingDistance = 0.5f;
        // The mask holds one bit per area, so the area's index is shifted: index 3 would give 8.
        agent.areaMask = 1 << NavMesh.GetAreaFromName("Walkable");
        return agent;
    }

    private static void SetUpBody(GameObject go)
    {
        var capsule = go.GetComponent<CapsuleCollider>()!;
        // Height 2 centred at 1 puts the capsule's foot at the root's origin; its radius stays as
        // EnemyFigure set it from the look's width.
        capsule.height = 2f;
        capsule.center = new Vector3(0f, 1f, 0f);
        var body = go.GetComponent<Rigidbody>()!;
        // Matches the sum of the bone masses: 18 + 30 + 6 + 8 + 8.
        body.mass = 70f;
        body.useGravity = false;
    }

    private static AudioSource SetUpAudio(AudioSource audio)
    {
        audio.spatialBlend = 1f;
        audio.maxDistance = 20f;
        return audio;
    }

    private static FieldOfView SetUpSight(FieldOfView view)
    {
        view.angle = 160f;
        view.targetMask = LayerMask.GetMask("Player");
        // Decorations' solids and cannon barrels are on this layer, so they count as obstacles to
        // sight.
        view.ObstacleMask = LayerMask.GetMask("NotWalkable");
        return view;
    }

    private static void CollectBones(RagdollControl ragdoll, Transform skeleton)
    {
        // The search starts at the skeleton, which keeps the root's own Rigidbody out of the
        // ragdoll's list.
        var bodies = skeleton.GetComponentsInChildren<Rigidbody>(includeInactive: true);
        ragdoll.allRigidbodies = bodies.ToArray();
        foreach (var body in bodies)
        {
            // Matches the name EnemyFigure gives the spine bone; renaming it there would leave
            // rigidMainBody unassigned here.
            if (body.name.Contains("Spine_02", StringComparison.Ordinal))
                ragdoll.rigidMainBody = body;
        }
    }
}
