/*
 * Builds pickups from their templates in a hazard rig and checks that they stand where they were
 * placed, run a few steps without logged errors and carry their buffs. Place takes a template name
 * and a position, and its generic form returns the pickup's own component so that its buff fields
 * can be read. xUnit makes a new instance for each case, so cases share no rig, and Dispose tears
 * the rig down.
 */
using System.Numerics;
using GameTests.world.hazards;

namespace GameTests.world.pickups;

public sealed class PickupTemplateTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // The thrown heart is a falling body; the corpse tests throw it.
    public static TheoryData<string> Names => new()
    {
        PickupTemplates.Heart, PickupTemplates.Helmet, PickupTemplates.AmuletPedestal,
        PickupTemplates.Corpse, PickupTemplates.AltarOfSpeed, PickupTemplates.SacredAltar, PickupTemplates.MysteriousMushroom,
        PickupTemplates.IcePath,
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_pickup_builds_where_the_tile_puts_it_and_runs_without_errors(string name)
    {
        var at = new Vector3(3f, 0f, 40f);

        var pickup = _rig.Place(name, at);
        _rig.level.world.Step(3);

        Assert.Equal(at, pickup.transform.position);
        Assert.Empty(_rig.level.world.errors);
    }

    [Fact]
    public void Every_zone_and_the_helmet_hand_out_shipped_buffs()
    {
        var far = new Vector3(0f, 0f, 40f);
        var mushroom = _rig.Place<MysteriousMushroom>(PickupTemplates.MysteriousMushroom, far);

        Assert.All(
            [
                _rig.Place<AltarOfSpeed>(PickupTemplates.AltarOfSpeed, far).buff,
                _rig.Place<SacredAltar>(PickupTemplates.SacredAltar, far).buff,
                _rig.Place<IcePath>(PickupTemplates.IcePath, far).buff,
                _rig.Place<HelmetObject>(PickupTemplates.Helmet, far).helmetBuff,
                mushroom.buffLight,
                mushroom.buffStrong,
            ],
            Assert.NotNull);
        // Two fields holding one and the same buff would pass the null checks above, so the pair
        // is compared by reference.
        Assert.NotSame(mushroom.buffLight, mushroom.buffStrong);
    }
}
