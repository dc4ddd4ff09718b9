using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>
/// Walks its object over the surface to a destination: along the corners of its path at
/// <see cref="speed"/>, turning towards where it goes at <see cref="angularSpeed"/>, and stopping
/// <see cref="stoppingDistance"/> short of the end. Paths are planned at once, on the surface the agent
/// stands on. While enabled it holds its object's rigidbody kinematic and moves the transform;
/// disabling it stops it and gives the body back to physics as it was, at rest.
/// </summary>
public sealed partial class NavMeshAgent : Behaviour
{
    /// <summary>Metres per second along the path.</summary>
    public float speed = 3.5f;

    /// <summary>Degrees per second the agent turns about the vertical axis.</summary>
    public float angularSpeed = 120f;

    /// <summary>Metres along the path short of the destination where the agent stops.</summary>
    public float stoppingDistance;

    /// <summary>The areas the agent may walk, one bit per area.</summary>
    public int areaMask = NavMesh.AllAreas;

    /// <summary>While true the agent keeps its path but does not move.</summary>
    public bool isStopped;

    private readonly NavMeshPath _path = new();
    private NavMeshData? _surface;
    private Vector3 _destination;
    // Where the path was last planned to in full; small moves of the destination from here only move the end.
    private Vector3 _plannedTo;
    private int _corner;
    private bool _hasPath;
    private Vector3 _velocity;
    private Rigidbody? _body;
    private bool _bodyWasKinematic;

    /// <summary>The enabled agents of the current engine, in the order they were enabled.</summary>
    public static IReadOnlyList<NavMeshAgent> activeAgents => NavigationWorld.current.agents;

    /// <summary>The point last asked for; setting it asks for a path there.</summary>
    public Vector3 destination
    {
        get => _destination;
        set => SetDestination(value);
    }

    /// <summary>Metres per second of the last step's movement; zero while standing.</summary>
    public Vector3 velocity => _velocity;

    public bool hasPath => _hasPath;

    public NavMeshPath path => _path;

    public NavMeshPathStatus pathStatus => _hasPath ? _path.status : NavMeshPathStatus.PathInvalid;

    /// <summary>Metres along the path from the agent to its end; 0 without a path.</summary>
    public float remainingDistance => _hasPath ? RemainingFrom(transform.position) : 0f;

    /// <summary>Whether the agent stands on a registered surface.</summary>
    public bool isOnNavMesh => _surface is not null;

    internal bool needsRepath { get; private set; }

    private NavigationWorld World => NavigationWorld.Of(gameObject.engine);

    protected override void OnEnable()
    {
        World.AddAgent(this);
        HoldBody();
        TryPlace(transform.position);
    }

    protected override void OnDisable()
    {
        World.RemoveAgent(this);
        ResetPath();
        _surface = null;
        _velocity = Vector3.Zero;
        ReleaseBody();
    }

    /// <summary>Plans a path to <paramref name="target"/> and follows it; false (keeping no path) when there is none.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!isActiveAndEnabled || (_surface is null && !TryPlace(transform.position)))
            return false;
        _destination = target;
        return TryMoveEnd(target) || Plan(target);
    }

    /// <summary>Plans a path from the agent to <paramref name="targetPosition"/> without following it; true when complete or partial.</summary>
    public bool CalculatePath(Vector3 targetPosition, NavMeshPath path)
    {
        path.ClearCorners();
        if (!isActiveAndEnabled || _surface?.grid is not { } grid)
            return false;
        var world = World;
        return world.planner.Plan(grid, transform.position, targetPosition, areaMask, world.areaCosts.values, path) != NavMeshPathStatus.PathInvalid;
    }

    public void ResetPath()
    {
        _hasPath = false;
        needsRepath = false;
        _path.ClearCorners();
    }

    /// <summary>Moves the agent onto the surface nearest <paramref name="newPosition"/>, dropping its path; false when there is no surface near.</summary>
    public bool Warp(Vector3 newPosition)
    {
        ResetPath();
        return isActiveAndEnabled && TryPlace(newPosition);
    }

    private void HoldBody()
    {
        _body = GetComponent<Rigidbody>();
        if (_body is null)
            return;
        _bodyWasKinematic = _body.isKinematic;
        _body.isKinematic = true;
        // A kinematic body keeps the velocity it has, and physics would carry it off the agent's path.
        _body.velocity = Vector3.Zero;
    }

    private void ReleaseBody()
    {
        if (_body is null || _body.isDestroyed)
            return;
        _body.isKinematic = _bodyWasKinematic;
        _body.velocity = Vector3.Zero;
        _body = null;
    }
}
