/*
 * Checks how particle effects burst, stream, move, fade and die in a test world. Build creates a
 * system with its settings in place before it wakes; a test then runs the world for a set time and
 * reads the live particles back. Variation, spread or gravity is set to zero where it would blur
 * an exact expectation. The allocation test steps ParticleSimulator directly instead of running
 * the world.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Time;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_effect_bursts_when_created_and_its_particles_go_after_their_lifetime()
    {
        var burst = Build(p =>
        {
            p.burstCount = 20;
            p.startLifetime = 1f;
            p.variation = 0f;
        });
        // Read before any step, so the burst must happen within Build. With no variation all 20
        // live 1 s: still there at 0.9, gone at 1.1.
        Assert.Equal(20, burst.particleCount);

        _world.Run(0.9);
        Assert.Equal(20, burst.particleCount);
        _world.Run(0.2);
        Assert.False(burst.isAlive);
    }

    [Fact]
    public void A_burst_beyond_the_pool_emits_only_what_fits()
    {
        var burst = Build(p =>
        {
            p.maxParticles = 12;
            p.burstCount = 8;
        });

        // Eight are already alive in a pool of 12, so only four of these fit.
        burst.Emit(8);

        Assert.Equal(12, burst.particleCount);
    }

    [Fact]
    public void Particles_fly_at_their_start_speed_and_fall_with_scaled_gravity()
    {
        var burst = Build(p =>
        {
            p.burstCount = 1;
            p.variation = 0f;
            p.spreadAngle = 0f;
            p.startSpeed = 5f;
            p.gravityModifier = 2f;
            p.startLifetime = 5f;
        }, position: new Vector3(0f, 10f, 0f));

        // With no spread and no rotation the particle flies straight along +z: 5 m/s for 0.5 s
        // gives 2.5.
        _world.Run(0.5);

        var p = burst.particles[0];
        Assert.Equal(2.5f, p.position.Z, 1e-3f);
        // Half of twice the gravity times t², within what one frame's step adds.
        Assert.Equal(10f - 0.5f * 2f * 9.81f * 0.25f, p.position.Y, 0.1f);
        Assert.Equal(-2f * 9.81f * 0.5f, p.velocity.Y, 1e-2f);
    }

    // spread half-angle in degrees
    [Theory]
    [InlineData(0f)]
    [InlineData(25f)]
    [InlineData(90f)]
    [InlineData(180f)]
    public void Particles_fly_within_the_spread_about_the_effects_forward(float spread)
    {
        // Facing straight up, as landing dust or a fountain of blood would.
        var burst = Build(p =>
        {
            p.burstCount = 64;
            p.maxParticles = 64;
            p.spreadAngle = spread;
        }, rotation: Euler.ToQuaternion(-90f, 0f, 0f));

        float widest = 0f;
        // The effect faces up, so the angle off its forward is the arccosine of the unit
        // velocity's y. The clamp stops a rounding excess over 1 from giving NaN. No step has run,
        // so gravity has not bent the flight.
        foreach (var p in burst.particles)
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(Vector3.Normalize(p.velocity).Y, -1f, 1f)) * 180f / MathF.PI);

        Assert.True(widest <= spread + 0.05f, $"a particle flew {widest}° off, spread {spread}°");
        // Catches particles bunched round the axis: for a spread of 25° at least one must stray
        // 15° or more.
        Assert.True(widest >= spread * 0.6f, $"the widest went only {widest}° of {spread}°");
    }

    [Fact]
    public void Halfway_through_life_size_and_colour_are_halfway_to_their_end()
    {
        var burst = Build(p =>
        {
            p.burstCount = 1;
            p.variation = 0f;
            p.startLifetime = 1f;
            p.startSize = 0.4f;
            p.endSizeFactor = 0f;
            p.startColor = Color.red;
            p.endColor = Color.clear;
            p.gravityModifier = 0f;
        });

        // Half of a 1 s life takes the size from 0.4 to 0.2. Clear has neither red nor alpha, so
        // both channels halve.
        _world.Run(0.5);

        var p = burst.particles[0];
        Assert.Equal(0.2f, burst.SizeOf(p), 1e-3f);
        var c = burst.ColorOf(p);
        Assert.Equal(0.5f, c.r, 1e-3f);
        Assert.Equal(0.5f, c.a, 1e-3f);
    }

    // A shot at 20 m/s moves a third of a metre a frame; a stream of 240 a second owes four pieces a frame.
    [Fact]
    public void A_moving_stream_lays_its_pieces_evenly_along_the_path_it_came()
    {
        var trail = Build(p =>
        {
            // Leaves out the burst while the stream still runs, so the count below is the stream's
            // alone: 240 a second for half a second is 120.
            p.playOnAwake = false;
            p.emissionRate = 240f;
            p.maxParticles = 400;
            p.startSpeed = 0f;
            p.gravityModifier = 0f;
            p.startLifetime = 5f;
            p.variation = 0f;
        });

        for (int frame = 0; frame < 30; frame++)
        {
            trail.transform.position += new Vector3(0f, 0f, 20f / 60f);
            _world.Step();
        }

        Assert.InRange(trail.particleCount, 118, 122);
        var along = new List<float>();
        // With no speed or gravity a piece stays where it was laid, so its z tells where it was
        // emitted.
        foreach (var p in trail.particles)
            along.Add(p.position.Z);
        along.Sort();
        float widestGap = 0f;
        for (int i = 1; i < along.Count; i++)
            widestGap = MathF.Max(widestGap, along[i] - along[i - 1]);
        // Even spacing is 20 / 240, about 0.083 m; pieces dropped together once a frame would
        // leave gaps of 0.33 m.
        Assert.True(widestGap < 0.15f, $"a gap of {widestGap:F2} m in the trail");
    }

    // A pooled shot parks with its trail and flies again elsewhere: the old trail must not come back with it.
    [Fact]
    public void A_system_enabled_again_starts_without_the_pieces_it_had()
    {
        var trail = Build(p =>
        {
            p.playOnAwake = false;
            p.emissionRate = 60f;
            p.startLifetime = 5f;
        });
        _world.Run(0.5);
        Assert.True(trail.isAlive);

        trail.gameObject.SetActive(false);
        trail.gameObject.SetActive(true);

        // Checked before another step, since the stream would lay new pieces. The 5 s lifetime
        // rules out that the old ones simply expired.
        Assert.False(trail.isAlive);
    }

    [Fact]
    public void A_paused_game_freezes_particles()
    {
        var burst = Build(p => p.startLifetime = 1f);
        var before = burst.particles[0].position;
        Time.timeScale = 0f;

        // Three seconds would outlast the 1 s lifetime if the particles still aged.
        _world.Run(3.0);

        Assert.Equal(burst.burstCount, burst.particleCount);
        Assert.Equal(before, burst.particles[0].position);
    }

    [Fact]
    public void The_same_seed_throws_the_same_particles()
    {
        var first = Positions(seed: 3);
        Assert.Equal(first, Positions(seed: 3));
        // Without this, an effect that ignored the seed would pass too.
        Assert.NotEqual(first, Positions(seed: 4));
    }

    [Fact]
    public void Bursts_and_steps_allocate_nothing_once_the_pool_exists()
    {
        var burst = Build(p =>
        {
            p.maxParticles = 200;
            p.startLifetime = 0.3f;
            // A stream as well, so its steps are counted too.
            p.emissionRate = 50f;
        });
        // Stepping the simulator alone keeps allocations by the rest of the world out of the
        // count.
        var simulator = ParticleSimulator.For(_world.engine);
        // A first round fills the pool and lets the runtime settle its code, which may allocate once.
        EmitAndStep(burst, simulator);

        long before = GC.GetAllocatedBytesForCurrentThread();
        EmitAndStep(burst, simulator);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(burst.isAlive);
    }

    private static void EmitAndStep(ParticleSystem burst, ParticleSimulator simulator)
    {
        // 100 steps of 0.02 s make 2 s, well past the 0.3 s lifetime, so particles die and make
        // room for new ones within a round.
        for (int i = 0; i < 100; i++)
        {
            burst.Emit(10);
            simulator.Step(0.02f, 0.02f);
        }
    }

    private List<Vector3> Positions(int seed)
    {
        // Must exist before Build, which goes through Engine.current. The positions are copied out
        // because this world is disposed on return.
        using var world = new TestWorld(seed);
        var burst = Build(p => p.burstCount = 10);
        world.Run(0.2);
        var positions = new List<Vector3>();
        foreach (var p in burst.particles)
            positions.Add(p.position);
        return positions;
    }

    // Built like a template, so the fields are set before the effect wakes and bursts.
    private static ParticleSystem Build(Action<ParticleSystem> setUp, Vector3 position = default, Quaternion? rotation = null)
    {
        ParticleSystem? built = null;
        Engine.current.Build(() =>
        {
            var go = new GameObject("effect");
            // Placed before the component is added, so the burst starts from here. Null stands for
            // no rotation because a default Quaternion is all zeros, not identity.
            go.transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
            built = go.AddComponent<ParticleSystem>();
            setUp(built);
        });
        return built!;
    }
}
