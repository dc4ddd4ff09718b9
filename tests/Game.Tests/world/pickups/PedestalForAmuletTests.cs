/*
 * Checks which amulet a pedestal offers, what happens when the player walks into it, and how two
 * pedestals share the remaining amulets. Unlocked amulets live in the static DataHolder, so tests
 * set them before placing a pedestal, which makes its choice as it starts. Announcements are
 * collected from a static event into a list of ids.
 */
using System.Numerics;
using GameTests.world.hazards;
using Platform.Scenes;

namespace GameTests.world.pickups;

public sealed class PedestalForAmuletTests : IDisposable
{
    private readonly HazardRig _rig = new();
    private readonly List<int> _popUps = new();

    public PedestalForAmuletTests() => PedestalForAmulet.AmuletPickedUpEvent += _popUps.Add;

    public void Dispose()
    {
        // The event is static and would keep this test's list subscribed. Removal works because
        // two delegates made from the same list and method compare equal.
        PedestalForAmulet.AmuletPickedUpEvent -= _popUps.Add;
        _rig.Dispose();
    }

    private static int amuletCount => DataHolder.Instance!.amuletsData.amulets.Length;

    private PedestalForAmulet Pedestal(float z = 20f)
    {
        // The default distance of 20 m keeps the pedestal clear of the player at the origin, so
        // nothing is picked up until a test walks in.
        var pedestal = _rig.Place<PedestalForAmulet>(PickupTemplates.AmuletPedestal, _rig.ground + new Vector3(0f, 0f, z));
        _rig.level.world.Step();
        return pedestal;
    }

    private void WalkIn(PedestalForAmulet pedestal) =>
        _rig.MovePlayer(pedestal.transform.position + new Vector3(0f, PlayerTemplate.HalfHeight, -1f));

    // Columns: amulets unlocked before the level, the one offered.
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 0, 1 }, 2)]
    [InlineData(new[] { 1, 0, 3 }, 2)]
    public void A_pedestal_offers_the_first_amulet_not_yet_unlocked_and_shows_its_model(int[] unlocked, int offered)
    {
        foreach (int id in unlocked)
            DataHolder.UnlockAmulet(id);
        // A known template stands in as the model, so the object shown can be matched to it. The
        // lowest locked id counts, not the order of unlocking: 1, 0, 3 still offers 2.
        DataHolder.GetAmulet(offered).prefab = Templates.Get(PickupTemplates.Heart);

        var pedestal = Pedestal();

        Assert.Equal(offered, pedestal.selectesAmuletId);
        var shown = Assert.Single(pedestal.pointToSpawn!.children);
        Assert.Same(DataHolder.GetAmulet(offered).prefab, shown.gameObject.template);
        Assert.Equal(pedestal.pointToSpawn.position, shown.position);
    }

    [Fact]
    public void With_every_amulet_unlocked_the_pedestal_is_absent()
    {
        for (int id = 0; id < amuletCount; id++)
            DataHolder.UnlockAmulet(id);

        var pedestal = Pedestal();

        Assert.False(pedestal);
    }

    [Fact]
    public void Walking_in_unlocks_the_amulet_for_good_announces_it_once_and_empties_the_pedestal()
    {
        DataHolder.UnlockAmulet(0);
        var pedestal = Pedestal();
        // Fetched beforehand, because the pick-up destroys this object and the test must check
        // that it is gone.
        var point = pedestal.pointToSpawn!.gameObject;

        WalkIn(pedestal);
        // Stepping away and back makes a second entry, which must neither unlock nor announce
        // anything more.
        _rig.MovePlayer(Vector3.Zero);
        WalkIn(pedestal);

        Assert.True(DataHolder.AmuletIsUnlocked(1));
        Assert.Equal([1], _popUps);
        // Reads the save from disk, since a change held only in memory would be lost on the next
        // start.
        Assert.Equal([0, 1], Data.SaveFile.Load(Platform.Device.DataFolder.current.gameDataFile).unlockAmulets);
        Assert.False(point);
        Assert.True(pedestal);
        Assert.DoesNotContain(_rig.audio.playing, play => play.loop && play.clip == pedestal.audioSource!.clip);
        Assert.Contains(_rig.audio.plays, play => play.clip == pedestal.pickUpAudioClip);
        Assert.True(pedestal.pickUpEffect!.isAlive);
    }

    [Fact]
    public void Of_two_pedestals_offering_one_amulet_the_second_moves_on_to_the_next_once_the_first_gives_it()
    {
        var first = Pedestal();
        var second = Pedestal(z: 40f);
        Assert.Equal(0, second.selectesAmuletId);

        WalkIn(first);
        // Gives the second pedestal a step to notice that its amulet is taken and swap the model;
        // the single child shows that the old one was removed.
        _rig.level.world.Step();
        var shown = Assert.Single(second.pointToSpawn!.children);
        WalkIn(second);

        Assert.Equal(1, second.selectesAmuletId);
        Assert.Same(DataHolder.GetAmulet(1).prefab, shown.gameObject.template);
        Assert.Equal([0, 1], _popUps);
        Assert.Equal([0, 1], Data.SaveFile.Load(Platform.Device.DataFolder.current.gameDataFile).unlockAmulets);
    }

    [Fact]
    public void Of_two_pedestals_offering_the_last_amulet_the_second_goes_once_the_first_gives_it()
    {
        // Starting at 1 leaves amulet 0 as the only one on offer, so both pedestals choose it.
        for (int id = 1; id < amuletCount; id++)
            DataHolder.UnlockAmulet(id);
        var first = Pedestal();
        var second = Pedestal(z: 40f);

        WalkIn(first);
        _rig.level.world.Step();

        Assert.False(second);
        Assert.Equal([0], _popUps);
        Assert.Equal(amuletCount, DataHolder.GameData().unlockAmulets.Count);
    }

    [Fact]
    public void The_amulet_turns_a_full_turn_every_four_seconds_at_an_even_pace()
    {
        var pedestal = Pedestal();
        var point = pedestal.pointToSpawn!;
        Assert.Contains(_rig.audio.playing, play => play.loop && play.clip == pedestal.audioSource!.clip);

        _rig.level.world.Run(1);
        var quarter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

        // A quaternion and its negative are the same rotation, hence the absolute value. The dot
        // product is the cosine of half the angle between them, so 0.999 allows about 5 degrees
        // off the 90 expected after one second.
        Assert.True(MathF.Abs(Quaternion.Dot(quarter, point.localRotation)) > 0.999f, point.localRotation.ToString());
    }
}
