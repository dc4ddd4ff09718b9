using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>Queries and settings of the current engine's physics world.</summary>
public static partial class Physics
{
    public const int IgnoreRaycastLayer = 1 << PhysicsLayers.IgnoreRaycast;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>Whether queries see triggers when they do not say.</summary>
    public static bool queriesHitTriggers = true;

    private static PhysicsQueries Queries => PhysicsWorld.current.queries;

    /// <summary>The first collider along the ray; no length means no limit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>The first collider along the ray that is not <paramref name="ignored"/>'s or its children's: a caster's own body never stops its ray.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance, int layerMask, Transform ignored,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo, ignored);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction, out _);

    /// <summary>The first collider a sphere of <paramref name="radius"/> meets when swept along the ray.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.SphereCast(origin, radius, direction, maxDistance, layerMask, queryTriggerInteraction, out hitInfo);

    /// <summary>Every collider touching the sphere, once each.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction);

    /// <summary>As <see cref="OverlapSphere(Vector3, float, int, QueryTriggerInteraction)"/>, into a list the caller keeps.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, List<Collider> results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Queries.OverlapSphere(position, radius, layerMask, queryTriggerInteraction, results);

    /// <summary>Keeps two layers from touching, or lets them touch again.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        PhysicsLayers.SetCollision(layer1, layer2, !ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !PhysicsLayers.Collide(layer1, layer2);

    /// <summary>Hands transform changes to the physics world now rather than at the next step.</summary>
    public static void SyncTransforms() => PhysicsWorld.current.SyncTransforms();
}
