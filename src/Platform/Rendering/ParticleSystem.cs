using System.Numerics;
using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// Bursts and streams of small tumbling pieces: hits, blood, explosions, landing dust, debris, trails.
/// <see cref="Emit"/> throws particles out from the object's position into a cone about its forward;
/// <see cref="emissionRate"/> keeps throwing them while the object moves, spread along its path. Each
/// flies, falls with gravity × <see cref="gravityModifier"/>, and changes size and colour over its life.
/// Particles live in world space, in a pool made once, so a burst allocates nothing. They move on game time.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    /// <summary>Most particles alive at once; a burst beyond it emits only what fits.</summary>
    public int maxParticles = 64;

    /// <summary>Particles thrown out by <see cref="Play"/>.</summary>
    public int burstCount = 16;

    /// <summary>Particles a second thrown out while the object is enabled: a trail behind a shot, a glimmer; 0 = bursts only.</summary>
    public float emissionRate;

    /// <summary>True: plays each time the object is enabled, so an effect made from a template bursts at once.</summary>
    public bool playOnAwake = true;

    /// <summary>Seconds a particle lives.</summary>
    public float startLifetime = 0.8f;

    /// <summary>Metres per second at birth.</summary>
    public float startSpeed = 4f;

    /// <summary>Metres: a particle's edge at birth.</summary>
    public float startSize = 0.12f;

    /// <summary>0..1: each particle's lifetime, speed and size are scaled by a random factor in [1 − variation, 1].</summary>
    public float variation = 0.4f;

    /// <summary>Degrees: half-angle of the cone about the forward axis that particles fly into; 180 throws them every way.</summary>
    public float spreadAngle = 30f;

    /// <summary>Metres: particles are born this far from the position at most; 0 = all at the point.</summary>
    public float radius;

    /// <summary>Multiplies the global gravity; 0 lets particles float.</summary>
    public float gravityModifier = 1f;

    /// <summary>Radians per second a particle tumbles at most.</summary>
    public float maxSpin = 8f;

    /// <summary>Size at the end of life as a fraction of the size at birth.</summary>
    public float endSizeFactor = 0.2f;

    public Color startColor = Color.white;

    public Color endColor = Color.white;

    private Particle[] _particles = [];
    private int _count;
    private SeedStream _chance;
    // Owed particles of the stream, and where the last of them was born.
    private float _owed;
    private Vector3 _streamFrom;

    /// <summary>Particles alive now.</summary>
    public int particleCount => _count;

    public ReadOnlySpan<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>True while any particle lives.</summary>
    public bool isAlive => _count > 0;

    protected override void Awake() => _chance = new SeedStream(RenderWorld.Of(gameObject.engine).NextEffectSeed());

    protected override void OnEnable()
    {
        ParticleSimulator.For(gameObject.engine);
        RenderWorld.Of(gameObject.engine).Add(this);
        _owed = 0f;
        _streamFrom = transform.position;
        if (playOnAwake)
            Play();
    }

    // A pooled effect parks with its pieces: none may come back when it is used again elsewhere.
    protected override void OnDisable()
    {
        RenderWorld.Of(gameObject.engine).Remove(this);
        Clear();
    }

    /// <summary>Emits the authored burst.</summary>
    public void Play() => Emit(burstCount);

    /// <summary>Throws out up to <paramref name="count"/> particles, as many as the pool has room for.</summary>
    public void Emit(int count)
    {
        EnsurePool();
        int room = Math.Min(count, _particles.Length - _count);
        var origin = transform.position;
        var turn = transform.rotation;
        for (int i = 0; i < room; i++)
            _particles[_count++] = Spawn(origin, turn);
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>The size of a particle now: from its birth size towards <see cref="endSizeFactor"/> of it.</summary>
    public float SizeOf(in Particle particle) => particle.size * (1f + (endSizeFactor - 1f) * particle.normalizedAge);

    public Color ColorOf(in Particle particle) => Color.Lerp(startColor, endColor, particle.normalizedAge);

    /// <summary>Ages and moves every particle by <paramref name="deltaTime"/> seconds; the spent ones go; the stream adds its share.</summary>
    internal void Simulate(float deltaTime, Vector3 gravity)
    {
        Age(deltaTime, gravity);
        if (emissionRate > 0f)
            Stream(deltaTime);
    }

    private void Age(float deltaTime, Vector3 gravity)
    {
        var pull = gravity * (gravityModifier * deltaTime);
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.velocity += pull;
            p.position += p.velocity * deltaTime;
            i++;
        }
    }

    // A fast shot moves a third of a metre a frame: its stream is laid along the way it came, so the trail has no gaps.
    private void Stream(float deltaTime)
    {
        _owed += emissionRate * deltaTime;
        int due = (int)_owed;
        _owed -= due;
        var to = transform.position;
        if (due > 0)
        {
            EnsurePool();
            var turn = transform.rotation;
            int room = Math.Min(due, _particles.Length - _count);
            for (int i = 1; i <= room; i++)
                _particles[_count++] = Spawn(Vector3.Lerp(_streamFrom, to, (float)i / due), turn);
        }
        _streamFrom = to;
    }

    private void EnsurePool()
    {
        int capacity = Math.Max(0, maxParticles);
        if (_particles.Length == capacity)
            return;
        var pool = new Particle[capacity];
        _count = Math.Min(_count, capacity);
        _particles.AsSpan(0, _count).CopyTo(pool);
        _particles = pool;
    }

    private Particle Spawn(Vector3 origin, Quaternion turn)
    {
        float low = 1f - Math.Clamp(variation, 0f, 1f);
        return new Particle
        {
            position = origin + (radius > 0f ? _chance.OnUnitSphere() * (radius * MathF.Cbrt(_chance.Next())) : Vector3.Zero),
            velocity = Vector3.Transform(ConeDirection(), turn) * (startSpeed * _chance.Range(low, 1f)),
            rotation = Quaternion.CreateFromAxisAngle(_chance.OnUnitSphere(), _chance.Range(0f, MathF.PI)),
            spin = _chance.OnUnitSphere() * _chance.Range(0f, maxSpin),
            lifetime = startLifetime * _chance.Range(low, 1f),
            size = startSize * _chance.Range(low, 1f),
        };
    }

    // Evenly over the cap of the unit sphere within spreadAngle of +z.
    private Vector3 ConeDirection()
    {
        float cosSpread = MathF.Cos(Math.Clamp(spreadAngle, 0f, 180f) * MathF.PI / 180f);
        float z = 1f - _chance.Next() * (1f - cosSpread);
        float around = _chance.Range(0f, 2f * MathF.PI);
        float ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }
}
