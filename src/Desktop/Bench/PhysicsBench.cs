using System.Diagnostics;
using System.Numerics;
using Desktop.Host;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Platform.Physics;
using Platform.Scenes;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Desktop.Bench;

/// <summary>
/// One fixed step of a busy stretch of level: 300 static floor boxes, 40 kinematic capsules walking
/// circles, 10 dynamic balls thrown up now and then, 20 trigger zones on the capsules' paths. Measured
/// through our layer (contacts, triggers and transform sync included) and with Jitter alone on the same
/// bodies (triggers as plain static boxes), so the cost of the layer shows on its own. Jitter itself
/// allocates a little when bodies wake and their islands change, so the allocation figures of both are
/// given; the contact and trigger bookkeeping of our layer allocates nothing once warm.
/// </summary>
internal sealed class PhysicsBench : IBenchSuite
{
    public string name => "physics";

    private const float Dt = 0.02f;
    private const int StepsPerRound = 250;
    // Three thousand steps each: tiered compilation keeps putting off its final tier while new code
    // still runs for the first time, and a shorter warm-up measured half-tiered code now and then.
    private const int WarmUpRounds = 12;
    private const int MeasuredRounds = 12;
    private const int Walkers = 40;
    private const int Balls = 10;
    private const int Zones = 20;

    public IEnumerable<BenchFigure> Measure()
    {
        var engine = new Engine(seed: 1);
        engine.MakeCurrent();
        var ours = new OursRun(engine);
        using var raw = new RawRun();
        var oursStats = new FrameStats();
        var rawStats = new FrameStats();
        // Warm both first, so the code they share (Jitter's) is at its final tier before either is timed;
        // then take turns in short rounds, so a busy moment of the machine falls on both alike.
        for (int round = 0; round < WarmUpRounds + MeasuredRounds; round++)
        {
            bool measured = round >= WarmUpRounds;
            for (int i = 0; i < StepsPerRound; i++)
                ours.Step(measured ? oursStats : null);
            for (int i = 0; i < StepsPerRound; i++)
                raw.Step(measured ? rawStats : null);
        }
        engine.Shutdown();
        double median = oursStats.MillisecondsAt(50);
        double rawMedian = rawStats.MillisecondsAt(50);
        yield return new BenchFigure("physics.step.median_ms", median, budget: 0.5);
        yield return new BenchFigure("physics.step.p99_ms", oursStats.MillisecondsAt(99), budget: 1.5);
        yield return new BenchFigure("physics.raw.median_ms", rawMedian);
        yield return new BenchFigure("physics.step.over_raw", median / rawMedian, budget: 2);
        yield return new BenchFigure("physics.step.alloc_bytes_median", oursStats.AllocatedAt(50), budget: 0);
        yield return new BenchFigure("physics.step.alloc_bytes_max", oursStats.AllocatedAt(100));
        yield return new BenchFigure("physics.raw.alloc_bytes_max", rawStats.AllocatedAt(100));
    }

    private static void Time(Action step, FrameStats? stats)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        step();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stats?.Add(ms, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>The world through our layer; the walkers' moves and the throws are game code, outside the timing.</summary>
    private sealed class OursRun
    {
        private readonly PhysicsWorld _world;
        private readonly Rigidbody[] _walkers = new Rigidbody[Walkers];
        private readonly Rigidbody[] _balls = new Rigidbody[Balls];
        private readonly Action _step;
        private int _stepIndex;

        public OursRun(Engine engine)
        {
            _world = PhysicsWorld.Of(engine);
            engine.Build(() => BuildOurs(_walkers, _balls));
            _step = () => _world.FixedStep(Dt);
        }

        public void Step(FrameStats? stats)
        {
            for (int i = 0; i < Walkers; i++)
                _walkers[i].MovePosition(WalkerAt(i, _stepIndex + 1));
            if (_stepIndex % 50 == 0)
                ThrowUp(_balls, static (rb, v) => rb.AddForce(v, ForceMode.VelocityChange));
            Time(_step, stats);
            _stepIndex++;
        }
    }

    /// <summary>
    /// Jitter alone on the same bodies. Setting the walkers' velocities for this step's moves is part of
    /// the timed step, as applying their moves is part of ours.
    /// </summary>
    private sealed class RawRun : IDisposable
    {
        // The same solver as our layer's (deterministic), so the ratio compares like with like.
        private readonly World _world = new() { Gravity = new JVector(0f, -9.81f, 0f), SolveMode = SolveMode.Deterministic };
        private readonly JitterBody[] _walkers = new JitterBody[Walkers];
        private readonly JitterBody[] _balls = new JitterBody[Balls];
        private readonly Action _step;
        private int _stepIndex;

        public RawRun()
        {
            BuildRaw(_world, _walkers, _balls);
            _step = MoveAndStep;
        }

        public void Step(FrameStats? stats)
        {
            if (_stepIndex % 50 == 0)
                ThrowUp(_balls, static (b, v) => b.Velocity += v.ToJitter());
            Time(_step, stats);
            _stepIndex++;
        }

        private void MoveAndStep()
        {
            for (int i = 0; i < Walkers; i++)
                _walkers[i].Velocity = ((WalkerAt(i, _stepIndex + 1) - WalkerAt(i, _stepIndex)) / Dt).ToJitter();
            _world.Step(Dt, multiThread: false);
        }

        public void Dispose() => _world.Dispose();
    }

    private static void BuildOurs(Rigidbody[] walkers, Rigidbody[] balls)
    {
        for (int i = 0; i < 300; i++)
            Solid(FloorAt(i), new Vector3(2f, 0.5f, 2f), trigger: false);
        for (int i = 0; i < Zones; i++)
            Solid(ZoneAt(i), new Vector3(1.5f, 2f, 1.5f), trigger: true).AddComponent<ZoneCounter>();
        for (int i = 0; i < Walkers; i++)
        {
            var go = new GameObject("walker");
            go.transform.position = WalkerAt(i, 0);
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.radius = 0.4f;
            capsule.height = 1.8f;
            walkers[i] = go.AddComponent<Rigidbody>();
            walkers[i].isKinematic = true;
        }
        for (int i = 0; i < Balls; i++)
        {
            var go = new GameObject("ball");
            go.transform.position = BallAt(i);
            go.AddComponent<SphereCollider>().radius = 0.4f;
            balls[i] = go.AddComponent<Rigidbody>();
        }
    }

    private static void BuildRaw(World world, JitterBody[] walkers, JitterBody[] balls)
    {
        for (int i = 0; i < 300; i++)
            RawBody(world, new BoxShape(2f, 0.5f, 2f), FloorAt(i), MotionType.Static);
        for (int i = 0; i < Zones; i++)
            RawBody(world, new BoxShape(1.5f, 2f, 1.5f), ZoneAt(i), MotionType.Static);
        for (int i = 0; i < Walkers; i++)
            walkers[i] = RawBody(world, new CapsuleShape(0.4f, 1f), WalkerAt(i, 0), MotionType.Kinematic);
        for (int i = 0; i < Balls; i++)
            balls[i] = RawBody(world, new SphereShape(0.4f), BallAt(i), MotionType.Dynamic);
    }

    private static GameObject Solid(Vector3 position, Vector3 size, bool trigger)
    {
        var go = new GameObject(trigger ? "zone" : "floor");
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    private static JitterBody RawBody(World world, RigidBodyShape shape, Vector3 position, MotionType motion)
    {
        var body = world.CreateRigidBody();
        body.AddShape(shape);
        body.Position = position.ToJitter();
        body.MotionType = motion;
        body.Damping = (0f, 0.02f);
        return body;
    }

    private static void ThrowUp<T>(T[] balls, Action<T, Vector3> push)
    {
        for (int i = 0; i < balls.Length; i++)
            push(balls[i], new Vector3(0.5f * (i % 3 - 1), 4f, 0.5f * (i % 2)));
    }

    // A 20 × 15 grid of 2 m tiles whose tops lie at y = 0.
    private static Vector3 FloorAt(int i) => new(2f * (i % 20) - 19f, -0.25f, 2f * (i / 20) - 14f);

    // Walkers go round four centres on circles of 3 to 7 m, a full turn in 10 to 20 s.
    private static Vector3 WalkerAt(int i, int step)
    {
        var centre = new Vector3(i % 2 == 0 ? -8f : 8f, 0.9f, i % 4 < 2 ? -6f : 6f);
        float radius = 3f + i % 5;
        float angle = i * 0.7f + step * Dt * MathF.Tau / (10f + i % 11);
        return centre + radius * new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    private static Vector3 ZoneAt(int i)
    {
        var centre = new Vector3(i % 2 == 0 ? -8f : 8f, 1f, i % 4 < 2 ? -6f : 6f);
        float radius = 3f + i % 5;
        float angle = i * 1.3f;
        return centre + radius * new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    private static Vector3 BallAt(int i) => new(-8f + 3f + i % 5, 0.4f + 0.9f * (i / 5), -6f);

    /// <summary>Counts its visitors, so trigger deliveries reach a behaviour as in a level.</summary>
    private sealed class ZoneCounter : Behaviour
    {
        public int visits;

        protected override void OnTriggerEnter(Collider other) => visits++;
    }
}
