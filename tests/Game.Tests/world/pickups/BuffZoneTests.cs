/*
 * Covers zones that lay a buff on the player: altars and mushrooms, which give it when struck and
 * then break, and icy paths, which give it on entry and stay. Zone() places one relative to the
 * player's feet, and tests swap in CountingBuff objects to see which buff was given and how often.
 * Blows come from the rig's Swing, entries from moving the player.
 */
using System.Numerics;
using GameTests.world.hazards;

namespace GameTests.world.pickups;

public sealed class BuffZoneTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The default of 1.3 ahead is within the blade's reach; the walking test brings the altar in
    /// to 0.6 to meet the body instead.
    /// </summary>
    private T Zone<T>(string template, float z = 1.3f)
        where T : ObstaclesBuff => _rig.Place<T>(template, _rig.ground + new Vector3(0f, 0f, z));

    public static TheoryData<string> Altars => new() { PickupTemplates.AltarOfSpeed, PickupTemplates.SacredAltar };

    [Theory]
    [MemberData(nameof(Altars))]
    public void A_struck_altar_gives_its_buff_once_with_a_sound_and_crumbles(string template)
    {
        var altar = Zone<ObstaclesBuff>(template);
        var buff = new CountingBuff();
        altar.buff = buff;

        _rig.Swing(WeightType.Light);
        // Ends the first contact, so that the heavy swing is a new strike and would show up as a
        // second buff if the altar could still give one.
        _rig.Sheathe();
        _rig.Swing(WeightType.Heavy);

        Assert.False(altar);
        Assert.Equal(1, buff.applied);
        Assert.Contains(buff, _rig.player.buffDebuffComponent.buffs);
        Assert.Contains(_rig.audio.plays, play => altar.audioClips.Contains(play.clip));
    }

    [Theory]
    [MemberData(nameof(Altars))]
    public void Walking_into_an_altar_gives_nothing(string template)
    {
        var altar = Zone<ObstaclesBuff>(template, z: 0.6f);
        var buff = new CountingBuff();
        altar.buff = buff;

        _rig.level.world.Step(3);

        Assert.True(altar);
        Assert.Equal(0, buff.applied);
    }

    // Columns: weight of the blow, whether the strong buff is the one given.
    [Theory]
    [InlineData(WeightType.Heavy, true)]
    [InlineData(WeightType.Light, false)]
    [InlineData(WeightType.None, false)]
    public void A_mushroom_gives_its_strong_buff_to_a_heavy_blow_and_its_light_buff_otherwise(WeightType blow, bool strong)
    {
        var mushroom = Zone<MysteriousMushroom>(PickupTemplates.MysteriousMushroom);
        var light = new CountingBuff();
        var heavy = new CountingBuff();
        (mushroom.buffLight, mushroom.buffStrong) = (light, heavy);

        _rig.Swing(blow);

        Assert.False(mushroom);
        // Read as (light, heavy): a heavy blow gives (0, 1), while Light and None both give (1,
        // 0), so the light buff is the fallback.
        Assert.Equal((strong ? 0 : 1, strong ? 1 : 0), (light.applied, heavy.applied));
        Assert.Contains(_rig.level.world.logs, line => line.message == blow.ToString());
    }

    [Fact]
    public void An_icy_path_stays_and_gives_its_buff_at_every_entry_of_the_player()
    {
        var start = _rig.level.body.position;
        // One unit back puts the path under the player, so the first step below already counts as
        // an entry.
        var path = Zone<IcePath>(PickupTemplates.IcePath, z: -1f);
        var buff = new CountingBuff();
        path.buff = buff;

        _rig.level.world.Step();
        _rig.MovePlayer(start + new Vector3(0f, 0f, 20f));
        _rig.MovePlayer(start);
        // Standing inside for a second adds nothing: the two buffs come from the start and the
        // return.
        _rig.level.world.Run(1);

        Assert.True(path);
        Assert.Equal(2, buff.applied);
    }

    [Fact]
    public void An_invulnerable_player_is_not_recognised_by_an_icy_path()
    {
        var path = Zone<IcePath>(PickupTemplates.IcePath, z: 20f);
        var buff = new CountingBuff();
        path.buff = buff;
        _rig.player.gameObject.tag = "Invulnerable";

        // The same offset from the path as the player has in the test above, where the buff is
        // given, so the tag makes the difference.
        _rig.MovePlayer(path.transform.position + new Vector3(0f, PlayerTemplate.HalfHeight, 1f));

        Assert.Equal(0, buff.applied);
    }

    [Fact]
    public void A_zone_without_a_buff_says_so_and_gives_nothing()
    {
        var altar = Zone<AltarOfSpeed>(PickupTemplates.AltarOfSpeed);
        altar.buff = null;

        _rig.Swing(WeightType.Light);

        // A missing buff does not keep the altar from breaking.
        Assert.False(altar);
        Assert.Empty(_rig.player.buffDebuffComponent.buffs);
        Assert.Contains(_rig.level.world.logs, line => line.message.Contains("no buff"));
    }
}
