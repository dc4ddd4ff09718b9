/*
 * Touches one helmet twice, before and after it is a second old, to show that only the later touch
 * collects it.
 */
using System.Numerics;
using GameTests.world.hazards;

namespace GameTests.world.pickups;

public sealed class HelmetObjectTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static readonly Vector3 _away = new(0f, 0f, -20f);

    [Fact]
    public void A_helmet_is_ignored_for_its_first_second_and_then_taken_on_the_next_touch()
    {
        var start = _rig.level.body.position;
        // Moved off first, so that the helmet does not appear in contact with the player.
        _rig.MovePlayer(_away);
        var helmet = _rig.Place<HelmetObject>(PickupTemplates.Helmet, start - new Vector3(0f, PlayerTemplate.HalfHeight, 0f));
        var buff = new CountingBuff();
        helmet.helmetBuff = buff;

        _rig.level.world.Run(0.5);
        _rig.MovePlayer(start);
        _rig.level.world.Step();
        Assert.True(helmet);
        Assert.Equal(0, buff.applied);

        // A new touch needs the player to leave and return; 0.5 + 0.6 s has by then taken the
        // helmet past its first second.
        _rig.MovePlayer(_away);
        _rig.level.world.Run(0.6);
        _rig.MovePlayer(start);
        _rig.level.world.Step();

        Assert.False(helmet);
        Assert.Equal(1, buff.applied);
        Assert.Contains(buff, _rig.player.buffDebuffComponent.buffs);
        Assert.Contains(_rig.audio.plays, play => play.clip == helmet.helmetPickUp && play.source == "");
    }
}
