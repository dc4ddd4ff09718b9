/*
 * Builds hazards and destructible props from their templates by name and checks that they appear
 * at the requested spot and run without logged errors. A second theory looks at the debuff that
 * the ice and snow props bring with them.
 */
using System.Numerics;

namespace GameTests.world.hazards;

public sealed class HazardTemplateTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string> Names => new()
    {
        HazardTemplates.SpikeTrap, HazardTemplates.FireTrap, HazardTemplates.FrostVent, HazardTemplates.PoisonThorns,
        HazardTemplates.Pit, HazardTemplates.ExplodingBarrel, HazardTemplates.Blast, HazardTemplates.IcePrison,
        DestructibleTemplates.ClayPot, DestructibleTemplates.BonePile, DestructibleTemplates.IceCrystal, DestructibleTemplates.Snowman,
        DestructibleTemplates.WoodenCrate, DestructibleTemplates.GlassLantern, DestructibleTemplates.Carcass,
        DestructibleTemplates.StonePillar, DestructibleTemplates.IronCage, DestructibleTemplates.DeadTree,
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_hazard_builds_where_the_tile_puts_it_and_runs_without_errors(string name)
    {
        // Well ahead of the player floating at the origin, so the steps run the hazard by itself.
        var at = new Vector3(3f, 0f, 40f);

        var hazard = _rig.Place(name, at);
        _rig.level.world.Step(3);

        Assert.Equal(at, hazard.transform.position);
        Assert.Empty(_rig.level.world.errors);
    }

    [Theory]
    [InlineData(DestructibleTemplates.IceCrystal)]
    [InlineData(DestructibleTemplates.Snowman)]
    public void Ice_and_snow_leave_the_shipped_chill_on_whoever_runs_into_them(string name)
    {
        var prop = _rig.Place<DestructibleObstacles>(name, new Vector3(0f, 0f, 40f));

        // Read straight from the placed prop; nobody touches it here, so this covers the type of
        // the debuff and not its effect.
        Assert.IsType<SlowdownDebuff>(prop.debuff);
    }
}
