using System.Numerics;
using Jitter2;
using Jitter2.LinearMath;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// One engine's physics: its Jitter world, the rigidbodies, colliders and joints in it, and the fixed
/// step that keeps them in step with their transforms and reports their contacts. Each engine gets its
/// own the first time it is asked for, and the world goes with the engine.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepSystem
{
    private static readonly EngineLocal<PhysicsWorld> _byEngine = new(static e => new PhysicsWorld(e));

    private readonly World _jitter = new();
    private readonly List<Rigidbody> _rigidbodies = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<CharacterJoint> _joints = new();
    private readonly ContactTracker _contacts = new();
    private readonly ContactScan _scan;
    private ulong _nextContactId;
    private int _nextJointGroup;

    private PhysicsWorld(Engine engine)
    {
        _jitter.Gravity = JVector.Zero;
        // The regular solver takes contacts in the order of Jitter's pair set, whose hash is seeded anew in
        // every process: a replay would drift from its run.
        _jitter.SolveMode = SolveMode.Deterministic;
        _scan = new ContactScan(_jitter, _contacts);
        _jitter.BroadPhaseFilter = _scan;
        queries = new PhysicsQueries(_jitter);
        engine.fixedStepSystems.Add(this);
    }

    // The Jitter world holds unmanaged memory; nothing else can free it once the engine is gone.
    ~PhysicsWorld() => _jitter.Dispose();

    public static PhysicsWorld current => Of(Engine.current);

    /// <summary>Colliders in the world (enabled, on active objects), in no particular order.</summary>
    public IReadOnlyList<Collider> colliders => _colliders;

    /// <summary>Where colliders touched after the last step.</summary>
    public IReadOnlyList<Vector3> contactPoints => _contacts.points;

    internal PhysicsQueries queries { get; }

    internal int step => _contacts.step;

    public static PhysicsWorld Of(Engine engine) => _byEngine.Of(engine);

    public void FixedStep(float fixedDeltaTime)
    {
        _contacts.BeginStep();
        // A joint takes its frames from its bodies' poses, so they must be where their transforms are first.
        SyncFromTransforms();
        ConnectJoints();
        var g = Physics.gravity;
        foreach (var rb in _rigidbodies)
            rb.BeforeStep(fixedDeltaTime, g);
        _jitter.Step(fixedDeltaTime, multiThread: false);
        foreach (var rb in _rigidbodies)
        {
            rb.AfterStep(fixedDeltaTime, g);
            WriteToTransform(rb);
        }
        _scan.Run();
        _contacts.Deliver(_scan);
    }

    /// <summary>Applies transform and shape changes made since the last step, so queries see them now.</summary>
    public void SyncTransforms() => SyncFromTransforms();

    internal Bounds BoundsOf(Collider collider)
    {
        RefreshPlacement(collider);
        var body = collider.body!;
        var box = JBoundingBox.SmallBox;
        bool any = false;
        foreach (var shape in collider.shapes)
        {
            shape.CalculateBoundingBox(body.Orientation, body.Position, out var shapeBox);
            box = any ? JBoundingBox.CreateMerged(box, shapeBox) : shapeBox;
            any = true;
        }
        return any ? box.ToBounds() : new Bounds(collider.transform.position, Vector3.Zero);
    }

    internal int NewJointGroup() => ++_nextJointGroup;
}
