/*
 * Sends one tap and lets the attack it starts play out against two props side by side, to show
 * that a light blow tells their materials apart.
 */
using System.Numerics;

namespace GameTests.world.hazards;

/// <summary>Blows struck through the touch input, as in play, rather than by switching the blade on.</summary>
public sealed class StrikeScenarioTests : IDisposable
{
    private static readonly Vector2 _finger = new(400, 300);

    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_tapped_light_blow_breaks_a_crate_ahead_but_not_the_stone_pillar_beside_it()
    {
        var crate = _rig.Place<DestructibleObstacles>(DestructibleTemplates.WoodenCrate, _rig.ground + new Vector3(0f, 0f, 1.3f));
        var pillar = _rig.Place<DestructibleObstacles>(DestructibleTemplates.StonePillar, _rig.ground + new Vector3(-0.6f, 0f, 1.3f));

        _rig.level.Tap(_finger);
        _rig.level.world.RunUntil(() => !crate, 1, "the crate to break");
        // The blade gets its whole swing to reach the pillar; checked as soon as the crate broke,
        // its survival would prove little.
        _rig.level.world.RunUntil(() => !_rig.level.attacks.isAttacking, 2, "the end of the blow");

        Assert.True(pillar);
    }
}
