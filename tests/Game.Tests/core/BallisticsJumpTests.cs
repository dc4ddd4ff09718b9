using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.core;

/// <summary>A jump launched with the ballistics utility, flown by the physics step at 0.02 s, lands where it was aimed.</summary>
public sealed class BallisticsJumpTests : GravityScope
{
    private const float Dt = 0.02f;

    [Theory]
    [InlineData(2.5f, 7f)]
    [InlineData(1f, 3f)]
    [InlineData(4f, 12f)]
    public void A_jump_lands_within_five_centimetres_of_its_target(float height, float distance)
    {
        UseGravity(-9.81f);
        using var world = new TestWorld();
        Ground();
        var rb = Runner();
        world.Step(10, Dt);
        var start = rb.transform.position;
        var target = start + new Vector3(0f, 0f, distance);

        rb.AddForce(Ballistics.VelocityByHeight(start, target, height), ForceMode.VelocityChange);
        var landing = FlyUntilBackDown(world, rb, start.Y);

        Assert.True(MathF.Abs(landing - target.Z) <= 0.05f, $"landed at z {landing}, aimed at {target.Z}");
    }

    // Steps the body until its next step would take it below the start height, then follows the arc
    // from where it is to that height: a step is over 0.1 m of flight, more than the tolerance itself.
    private static float FlyUntilBackDown(TestWorld world, Rigidbody rb, float startY)
    {
        float g = Physics.gravity.Y;
        for (int i = 0; i < 500; i++)
        {
            world.Step(1, Dt);
            var p = rb.transform.position;
            var v = rb.velocity;
            if (v.Y < 0f && p.Y + v.Y * Dt + 0.5f * g * Dt * Dt < startY)
                return p.Z + v.Z * TimeToHeight(p.Y - startY, v.Y, g);
        }
        throw new TimeoutException("The jump never came back down.");
    }

    // Seconds until a body at rise r above the start, moving up at vy, is back at the start: r + vy·t + g·t²/2 = 0.
    private static float TimeToHeight(float rise, float vy, float g) =>
        (-vy - MathF.Sqrt(vy * vy - 2f * g * rise)) / g;

    private static void Ground()
    {
        var ground = new GameObject("ground");
        ground.transform.position = new Vector3(0f, -0.5f, 10f);
        ground.AddComponent<BoxCollider>().size = new Vector3(10f, 1f, 40f);
    }

    private static Rigidbody Runner()
    {
        var runner = new GameObject("runner");
        var capsule = runner.AddComponent<CapsuleCollider>();
        capsule.height = 2f;
        capsule.center = new Vector3(0f, 1f, 0f);
        var rb = runner.AddComponent<Rigidbody>();
        rb.mass = 70f;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        return rb;
    }
}
