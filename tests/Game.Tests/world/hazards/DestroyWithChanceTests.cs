/*
 * Gives 200 objects the same removal chance, starts them with one world step and counts how many
 * are gone.
 */
using Platform.Scenes;

namespace GameTests.world.hazards;

public sealed class DestroyWithChanceTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: chance in percent, fewest and most of 200 decorations removed (seeded draws).
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(100f, 200, 200)]
    [InlineData(25f, 30, 70)]
    public void Chance_is_the_percent_chance_that_a_decoration_is_removed_at_start(float chance, int fewest, int most)
    {
        var decorations = new List<GameObject>();
        for (int i = 0; i < 200; i++)
        {
            var decoration = new GameObject("Bush");
            decoration.AddComponent<DestroyWithChance>().chance = chance;
            decorations.Add(decoration);
        }

        _rig.level.world.Step();

        int removed = decorations.Count(d => !d);
        // At 25 percent about 50 of 200 should go, so 30 to 70 allows for the draw; 0 and 100
        // percent must be exact.
        Assert.InRange(removed, fewest, most);
    }
}
