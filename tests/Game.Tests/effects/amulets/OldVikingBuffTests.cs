/*
 * Checks the helmet buff, which absorbs one hit that is not lethal, breaks, and is then removed.
 * The hit itself plays the sound and throws off the broken helmet, while the armour, the visible
 * helmet and the buff go in the next frame. The buff is a shared asset that outlives a level, so
 * it must not keep hold of the player.
 */
using Platform.Scenes;

namespace GameTests.effects.amulets;

public sealed class OldVikingBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();
    private readonly OldVikingBuff _viking = AmuletRig.Shipped<OldVikingBuff>("OldViking");

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_helmet_takes_the_first_hit_breaks_and_from_the_next_frame_hits_cost_health()
    {
        _rig.Apply(_viking);
        Assert.True(_rig.player.helmet.activeSelf);

        _rig.player.ApplyDamage(LevelRig.Hit(1), 0f);
        Assert.Equal(5, _rig.player.health.Value);
        Assert.Single(_rig.audio.plays, play => play.clip == _viking.brokeHelmet);
        var broken = Object.FindObjectOfType<EffectLifetime>();
        Assert.NotNull(broken);
        // The broken helmet flies off forwards; a range is checked, not one exact speed.
        Assert.InRange(broken!.GetComponent<Platform.Physics.Rigidbody>()!.velocity.Z, 10f, 14f);

        // The removal waits for this step, so the checks below would fail directly after the hit.
        _rig.level.world.Step();
        Assert.False(_rig.player.helmet.activeSelf);
        Assert.Equal(0f, _rig.Attribute(AttributeKeys.ArmorHelmet));
        Assert.DoesNotContain(_viking, _rig.player.buffDebuffComponent.buffs);

        _rig.player.ApplyDamage(LevelRig.Hit(1), 0f);
        Assert.Equal(4, _rig.player.health.Value);
        // Still a single play in all: the second hit reaches health and breaks nothing.
        Assert.Single(_rig.audio.plays, play => play.clip == _viking.brokeHelmet);
    }

    [Fact]
    public void A_broken_helmet_keeps_no_finished_level_alive_through_the_shared_asset()
    {
        // The asset stays referenced by this test's field, so a player it still held could not be
        // collected.
        var player = BreakTheHelmetAndEndTheLevel();

        Assert.True(TestKit.Collected.IsGone(player), "the amulet asset still holds the player of a finished level");
    }

    // Out of line so no local of the test holds the level.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<PlayerController> BreakTheHelmetAndEndTheLevel()
    {
        // A rig of its own, because the one in the field stays alive for the whole test and would
        // keep its level with it.
        var rig = new AmuletRig();
        rig.Apply(_viking);
        rig.player.ApplyDamage(LevelRig.Hit(1), 0f);
        rig.level.world.Step();
        var player = new WeakReference<PlayerController>(rig.player);
        rig.Dispose();
        return player;
    }

    [Fact]
    public void A_lethal_hit_kills_through_the_helmet()
    {
        _rig.Apply(_viking);

        // Equal to full health, so this hit is lethal and the helmet does not absorb it.
        _rig.player.ApplyDamage(LevelRig.Hit(5), 0f);

        Assert.True(_rig.player.isEntityDead());
    }
}
