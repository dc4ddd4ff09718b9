/*
 * Strikes corpses with heavy and light blows and checks when a heart is thrown, how it flies and
 * how long it lives. A test places a corpse in front of the rig's ground point, sets the life
 * chance attribute, swings, and counts the thrown hearts through the rig. The attribute must be
 * set before the swing, because the roll happens on the blow.
 */
using System.Numerics;
using GameTests.world.hazards;
using Platform.Physics;

namespace GameTests.world.pickups;

public sealed class PullingOutOfLfeTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private PullingOutOfLfe Corpse() =>
        _rig.Place<PullingOutOfLfe>(PickupTemplates.Corpse, _rig.ground + new Vector3(0f, 0f, 1.2f));

    private int thrown => _rig.Spawned(PickupTemplates.ThrownHeart).Count;

    // One heavy blow on each of many corpses, each thrown heart cleared before the next.
    private int HeartsFrom(int corpses, WeightType blow)
    {
        int hearts = 0;
        for (int i = 0; i < corpses; i++)
        {
            var corpse = Corpse();
            _rig.Swing(blow);
            // Count before the clean-up: thrown looks the hearts up afresh on each read, so one
            // left over would be counted again in the next round.
            hearts += thrown;
            _rig.Sheathe();
            foreach (var heart in _rig.Spawned(PickupTemplates.ThrownHeart))
                Platform.Scenes.Object.Destroy(heart);
            Platform.Scenes.Object.Destroy(corpse.gameObject);
            _rig.level.world.Step();
        }
        return hearts;
    }

    // Columns: "lifeChanceOnCorpseHitMultiplier", weight of the blow, fewest and most hearts from 40 corpses.
    [Theory]
    [InlineData(1.5f, WeightType.Heavy, 40, 40)]
    [InlineData(0f, WeightType.Heavy, 8, 24)]
    [InlineData(-1f, WeightType.Heavy, 0, 0)]
    [InlineData(1.5f, WeightType.Light, 0, 0)]
    public void A_heavy_blow_knocks_a_heart_out_with_the_base_chance_scaled_by_the_attribute(float multiplier, WeightType blow, int fewest, int most)
    {
        // With 0 the base chance acts alone and must give 8 to 24 hearts from 40 blows, a share of
        // 20% to 60%. At 1.5 no heavy blow may fail, and at -1 none may succeed.
        _rig.level.attributes.AddAttributeValue(AttributeKeys.LifeChanceOnCorpseHitMultiplier, multiplier);

        Assert.InRange(HeartsFrom(40, blow), fewest, most);
    }

    [Fact]
    public void A_failed_roll_leaves_the_corpse_for_the_next_blow_and_a_corpse_yields_one_heart_at_most()
    {
        var corpse = Corpse();
        _rig.level.attributes.AddAttributeValue(AttributeKeys.LifeChanceOnCorpseHitMultiplier, -1f);
        _rig.Swing(WeightType.Heavy);
        _rig.Sheathe();
        Assert.False(corpse.isUse);

        // Added to the -1 set above this makes 1.5, the value at which a heavy blow is certain to
        // succeed.
        _rig.level.attributes.AddAttributeValue(AttributeKeys.LifeChanceOnCorpseHitMultiplier, 2.5f);
        // The first blow already frees the heart; the other two would raise the count if a used
        // corpse still answered.
        for (int blow = 0; blow < 3; blow++)
        {
            _rig.Swing(WeightType.Heavy);
            _rig.Sheathe();
        }

        Assert.True(corpse.isUse);
        Assert.Equal(1, thrown);
    }

    [Fact]
    public void The_heart_flies_from_a_metre_ahead_forward_and_up_at_45_degrees_and_is_gone_after_six_seconds()
    {
        var corpse = Corpse();
        Assert.Equal(PhysicsLayers.Interactible, corpse.gameObject.layer);
        _rig.level.attributes.AddAttributeValue(AttributeKeys.LifeChanceOnCorpseHitMultiplier, 1.5f);

        _rig.Swing(WeightType.Heavy);

        var heart = Assert.Single(_rig.Spawned(PickupTemplates.ThrownHeart));
        var velocity = heart.GetComponent<Rigidbody>()!.velocity;
        Assert.InRange(velocity.Length(), 9.5f, 14.5f);
        // At exactly 45 degrees Y/Z is 1. The band reaches further below 1 than above it, as
        // gravity takes speed from Y and not from Z.
        Assert.InRange(velocity.Y / velocity.Z, 0.8f, 1.1f);
        Assert.Equal(0f, velocity.X, 3);
        Assert.Contains(_rig.audio.plays, play => play.clip == corpse.healthAudioClip && play.source == "");
        Assert.NotNull(corpse.healthAudioClip);
        // The two runs end 0.2 s before and 0.1 s after the lifetime, and the heart itself is
        // tested as a bool, which turns false once it is destroyed.
        _rig.level.world.Run(PullingOutOfLfe.LifeSeconds - 0.2);
        Assert.True(heart);
        _rig.level.world.Run(0.3);
        Assert.False(heart);
    }
}
