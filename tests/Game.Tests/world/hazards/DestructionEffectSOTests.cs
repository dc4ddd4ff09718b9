/*
 * Checks the lookup from a destruction material to its effect and sound, first on a table built by
 * hand and then on the shipped one loaded from resources. The last test reaches the same lookup
 * through a prop struck with the blade, so it covers what a missing entry does in play.
 */
using Platform.Content;
using Platform.Scenes;

namespace GameTests.world.hazards;

public sealed class DestructionEffectSOTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_first_entry_of_a_material_wins_and_a_material_without_one_gives_nothing()
    {
        var first = Templates.Get(HazardTemplates.Blast);
        var second = Templates.Get(HazardTemplates.Pit);
        var table = new DestructionEffectSO
        {
            destructionDataList = [new() { type = DestructionType.Ice, effect = first }, new() { type = DestructionType.Ice, effect = second }],
        };

        Assert.Same(first, table.GetEffect(DestructionType.Ice));
        Assert.Null(table.GetEffect(DestructionType.Gore));
        Assert.Null(table.GetAudioClip(DestructionType.Gore));
    }

    /// <summary>
    /// Taken from the enum itself, so a newly added material becomes a new case and fails below
    /// until the shipped table has an entry for it.
    /// </summary>
    public static TheoryData<DestructionType> Materials => new(Enum.GetValues<DestructionType>());

    [Theory]
    [MemberData(nameof(Materials))]
    public void The_shipped_table_gives_every_material_an_effect_and_a_sound(DestructionType material)
    {
        var table = Resources.Load<DestructionEffectSO>(DestructibleTemplates.Materials)!;

        Assert.NotNull(table.GetEffect(material));
        Assert.NotNull(table.GetAudioClip(material));
    }

    [Fact]
    public void A_prop_of_a_material_without_an_entry_breaks_silently_without_a_burst()
    {
        var prop = _rig.Place<DestructibleObstacles>(DestructibleTemplates.ClayPot, _rig.ground + new System.Numerics.Vector3(0f, 0f, 1.3f));
        prop.destructionEffectSO = new DestructionEffectSO();
        // Counted before the blow, so that only sounds caused by the break could change the
        // number.
        int plays = _rig.audio.plays.Count;

        _rig.Swing(WeightType.Light);

        Assert.False(prop);
        Assert.Equal(plays, _rig.audio.plays.Count);
        Assert.Empty(_rig.level.world.errors);
    }
}
