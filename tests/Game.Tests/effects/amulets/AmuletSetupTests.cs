/*
 * Checks how equipped amulets are applied when a level starts and again after a revive. Slots are
 * worked through in order, each giving its attributes and then its buff, so a buff sees only what
 * its own and earlier slots have added.
 */
namespace GameTests.effects.amulets;

public sealed class AmuletSetupTests : IDisposable
{
    private readonly LevelRig _level = new();
    private readonly HornBuff _horn = new() { Duration = -1f };
    private readonly BrushBuff _brush = new() { Duration = -1f };

    public void Dispose() => _level.Dispose();

    private static Amulet Keys(float height) => new()
    {
        nameAmulet = "a_Keys",
        attributes = [new() { attribut = AttributeKeys.HornJumpHeight, amount = height }],
    };

    /// <summary>Puts the amulets into slots 0 to 3 in order (null leaves a slot empty) and starts the level.</summary>
    private void Start(params Amulet?[] slots)
    {
        // An amulet's id is its place in this list, not its slot: with slots 1 and 2 filled, the
        // ids are 0 and 1. The grown catalogue is published before each unlock, so that the id
        // already exists.
        var catalogue = new List<Amulet>();
        for (int slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is not { } amulet)
                continue;
            catalogue.Add(amulet);
            DataHolder.Instance!.amuletsData = new AmuletsSO { amulets = catalogue.ToArray() };
            DataHolder.UnlockAmulet(catalogue.Count - 1);
            DataHolder.EquipAmuletToSlot(catalogue.Count - 1, slot);
        }
        // Starts only after every slot is filled, since the start is what applies the amulets.
        _level.Start();
    }

    // Columns: the slot of the amulet holding the tuning key (the horn sits in slot 2), the height the horn reads.
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(3, 0f)]
    public void A_buff_reads_the_tuning_keys_of_earlier_slots_only(int keySlot, float height)
    {
        var slots = new Amulet?[4];
        slots[2] = new Amulet { nameAmulet = "a_Horn", buff = _horn };
        slots[keySlot] = Keys(3f);

        Start(slots);

        // A key in slot 3 arrives after the horn in slot 2 has read its height, so the horn keeps
        // 0 although the attribute itself ends at 3.
        Assert.Equal(height, _horn.heightValue);
        Assert.Equal(3f, _level.attributes.GetAttributeValue(AttributeKeys.HornJumpHeight));
    }

    [Fact]
    public void After_a_revive_each_amulet_buff_is_in_the_list_once_and_acts_once_per_event()
    {
        var brush = new Amulet
        {
            nameAmulet = "a_Brush",
            attributes = [new() { attribut = AttributeKeys.LightAttackImpulsePower, amount = 4f }],
            buff = _brush,
        };
        Start(brush);
        _level.controller.ApplyDamage(LevelRig.Hit(99), 0f);

        _level.controller.Revive();
        // Stills the body, so the speed measured next comes from the one strike; a buff subscribed
        // twice would give 8 instead of 4.
        _level.Float();
        _level.attacks.LightAttackEvent();

        Assert.Single(_level.controller.buffDebuffComponent.buffs, buff => buff == _brush);
        Assert.Equal(4f, _level.body.velocity.Z, 4);
    }
}
