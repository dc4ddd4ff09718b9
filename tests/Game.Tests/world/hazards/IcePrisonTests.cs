/*
 * Follows an ice block around the player from closing, through taps, to breaking or removal. The
 * constructor builds the block under the player's transform and steps once, so each test begins
 * with a block already in place. Taps are sent through the static QuickTimeSignals, and a block
 * that still listens answers with ice chips, which the tests count in the scene.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.world.hazards;

public sealed class IcePrisonTests : IDisposable
{
    private readonly HazardRig _rig = new();
    private readonly IcePrison _prison;

    // Built around the player the way the freeze builds it, with the head shown as the freeze shows it.
    public IcePrisonTests()
    {
        var player = _rig.player.transform;
        _prison = Object.Instantiate(Templates.Get(HazardTemplates.IcePrison), player.position, Quaternion.Identity, player).GetComponent<IcePrison>()!;
        // A hidden head has zero scale, so full scale here gives the later checks something to
        // change.
        _rig.player.headBone.localScale = Vector3.One;
        _rig.level.world.Step();
    }

    public void Dispose() => _rig.Dispose();

    private int chips => _rig.Spawned(HazardTemplates.IceChips).Count;

    [Fact]
    public void The_block_sounds_as_it_closes_and_each_tap_cracks_it_softer_with_chips_above_it()
    {
        Assert.Contains(_rig.audio.plays, play => play.clip == _prison.spawnSound && play.gain == 1f);

        QuickTimeSignals.ClickSide();
        QuickTimeSignals.ClickSide();

        Assert.Equal(0.3f, _prison.audioSource!.volume);
        Assert.Equal(2, chips);
        var above = _prison.transform.position + new Vector3(0f, IcePrison.TapEffectHeight, 0f);
        Assert.All(_rig.Spawned(HazardTemplates.IceChips), chip => Assert.Equal(above, chip.transform.position));
        Assert.Equal(2, _rig.audio.plays.Count(play => play.clip == _prison.tapIcePrisonSpawn));
    }

    [Fact]
    public void Breaking_hides_the_block_stops_listening_to_taps_and_hides_the_head_after_a_moment()
    {
        _prison.DestroyIcePrison();

        Assert.False(_prison.GetComponent<Platform.Rendering.MeshRenderer>()!.visible);
        Assert.Single(_rig.Spawned(DestructionEffects.Ice));
        Assert.Contains(_rig.audio.plays, play => play.clip == _prison.destroySound && play.gain == 1f);
        QuickTimeSignals.ClickSide();
        Assert.Equal(0, chips);

        // Time adds up from the break: the head is shown at 0.3 s and hidden by 0.5 s, and the
        // block still exists at 0.9 s and is gone by 1.1 s.
        _rig.level.world.Run(0.3);
        Assert.Equal(Vector3.One, _rig.player.headBone.localScale);
        _rig.level.world.Run(0.2);
        Assert.Equal(Vector3.Zero, _rig.player.headBone.localScale);
        _rig.level.world.Run(0.4);
        Assert.True(_prison);
        _rig.level.world.Run(0.2);
        Assert.False(_prison);
    }

    [Fact]
    public void A_dead_players_head_stays_shown_when_the_block_breaks()
    {
        _rig.player.OnDeath(LevelRig.Hit(0));

        _prison.DestroyIcePrison();
        // Longer than the 0.5 s by which a living player's head is hidden.
        _rig.level.world.Run(1);

        Assert.Equal(Vector3.One, _rig.player.headBone.localScale);
    }

    [Fact]
    public void A_block_removed_without_breaking_stops_listening_to_taps()
    {
        Object.Destroy(_prison.gameObject);
        // Gives the destruction a step to go through before the tap is sent.
        _rig.level.world.Step();

        QuickTimeSignals.ClickSide();

        Assert.Equal(0, chips);
    }
}
