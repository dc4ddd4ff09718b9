/*
 * Checks that the beetle buff grants its speed bonus according to the name of the object under the
 * player's feet. One ground box stays in place and is renamed between steps, so the name alone
 * changes.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.effects.amulets;

public sealed class GoldenBeetleBuffTests : IDisposable
{
    private readonly AmuletRig _rig = new();
    private readonly GameObject _ground = new("Grass");

    public GoldenBeetleBuffTests()
    {
        // Just below the feet, where the surface probe looks.
        _ground.layer = PhysicsLayers.Walkable;
        // The box is 0.2 high, so its top lies 0.05 below the feet.
        _ground.transform.position = new Vector3(0f, -PlayerTemplate.HalfHeight - 0.15f, 0f);
        _ground.AddComponent<BoxCollider>().size = new Vector3(4f, 0.2f, 4f);
        _rig.Apply(new GoldenBeetleBuff { Duration = -1f }, (AttributeKeys.WaterMovespeedMultiplier, 0.3f));
    }

    public void Dispose() => _rig.Dispose();

    // Columns: the names of the surfaces stepped on in turn, the bonus on each.
    [Theory]
    [InlineData("Grass,Water_01,Lava pool,Rock", "0,0.3,0.3,0")]
    [InlineData("water,LAVA,Shallow Water", "0,0,0.3")]
    public void Water_and_lava_in_the_surfaces_name_speed_the_run_case_sensitively(string surfaces, string bonuses)
    {
        // Bonuses pair with surfaces by position. Moving from water to lava must stay at 0.3, not
        // reach 0.6, and rock must bring it back to 0.
        var expected = bonuses.Split(',').Select(float.Parse).ToArray();
        var names = surfaces.Split(',');
        for (int i = 0; i < names.Length; i++)
        {
            _ground.name = names[i];
            // The new name takes effect only once the world has stepped and the surface has been
            // probed again.
            _rig.level.world.Step(3);
            Assert.Equal(expected[i], _rig.Attribute(AttributeKeys.MovementSpeedMultiplier), 5);
        }
    }
}
