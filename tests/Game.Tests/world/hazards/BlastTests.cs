/*
 * Sets off exploding barrels and bare blasts in a hazard rig and checks who is hurt, by what and
 * for how long. Barrel puts one within reach of the player's blade; tests then swing, place a
 * shot, or move an enemy, and run the world so contacts are handled. Enemies record their hits,
 * while the player's loss is read from the rig's health.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.world.hazards;

public sealed class BlastTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // A barrel just ahead of the player, within the blade's reach.
    private ExplodingObstacles Barrel() =>
        _rig.Place<ExplodingObstacles>(HazardTemplates.ExplodingBarrel, _rig.ground + new Vector3(0f, 0f, 1.3f));

    [Fact]
    public void A_blow_sets_the_barrel_off_and_its_blast_hurts_everyone_within_reach_once()
    {
        var barrel = Barrel();
        var near = _rig.Enemy(barrel.transform.position + new Vector3(2f, 0.9f, 0f));
        // Two units beyond the blast radius, so this enemy shows that the reach is limited.
        var far = _rig.Enemy(barrel.transform.position + new Vector3(0f, 0.9f, BlastTemplates.BlastRadius + 2f));
        // Read before the blow, because the barrel is destroyed by the time the blast's position
        // is checked.
        var at = barrel.transform.position;

        _rig.Swing(WeightType.Light);
        _rig.level.world.Run(1);

        // A destroyed object converts to false, so this asserts that the barrel is gone.
        Assert.False(barrel);
        var blast = Assert.Single(_rig.Spawned(HazardTemplates.Blast));
        Assert.Equal(at, blast.transform.position);
        Assert.Equal(Quaternion.Identity, blast.transform.rotation);
        var hit = Assert.Single(near.hits);
        Assert.Equal((TypeDamage.Explosion, 1f), (hit.damage.type, hit.impulse));
        Assert.Empty(far.hits);
        // The player stands within the blast as well and starts with 5 health; losing the amount
        // exactly once shows that the blast does not hurt twice.
        Assert.Equal(5 - hit.damage.amount, _rig.health);
    }

    [Fact]
    public void Only_a_blade_or_a_shot_sets_a_barrel_off()
    {
        var barrel = Barrel();
        // An enemy's trigger is put close to the barrel, so mere contact with a character is ruled
        // out before the arrow is tried.
        _rig.Enemy(barrel.transform.position + new Vector3(0f, 0.9f, 0.8f), trigger: true);
        _rig.level.world.Step(3);
        Assert.True(barrel);

        _rig.Place(ShotTemplates.Arrow, barrel.transform.position + new Vector3(0f, 0.6f, 0f));
        _rig.level.world.Step(2);
        Assert.False(barrel);
        Assert.Single(_rig.Spawned(HazardTemplates.Blast));
    }

    [Fact]
    public void The_blast_is_a_flash_whoever_arrives_after_it_is_unhurt()
    {
        var blast = _rig.Place(HazardTemplates.Blast, _rig.ground + new Vector3(0f, 0f, 20f));
        // Waits far from the blast until it is over; otherwise it could be hit during the flash.
        var late = _rig.Enemy(new Vector3(0f, 0f, -30f));

        // The extra 0.1 seconds puts the enemy's arrival clearly after the blast's end.
        _rig.level.world.Run(BlastTemplates.BlastSeconds + 0.1);
        late.transform.position = blast.transform.position + new Vector3(0f, 0.9f, 0f);
        _rig.level.world.Run(0.5);

        Assert.Empty(late.hits);
    }

    [Fact]
    public void The_blast_sounds_as_it_goes_off()
    {
        var blast = _rig.Place<Explosion>(HazardTemplates.Blast, _rig.ground + new Vector3(0f, 0f, 20f));

        _rig.level.world.Step();

        Assert.Contains(_rig.audio.plays, play => blast.audioClips.Contains(play.clip));
    }
}
