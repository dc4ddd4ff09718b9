/*
 * Checks the hit effects of the real character asset, not labelled test ones. One test looks
 * through the sword's containers for missing effects; the other gives the sword to a level rig,
 * strikes metal and reads the particles from the render world. Sparks finds the particle system by
 * its object's name, so renaming that effect breaks the test.
 */
using System.Numerics;
using Platform.Content;
using Platform.Rendering;

namespace GameTests.effects.feedback;

public sealed class ShippedHitEffectTests : IDisposable
{
    private readonly LevelRig _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_knights_sword_leaves_a_light_and_a_heavy_effect_on_every_surface()
    {
        var sword = Resources.Load<CharacterSO>(GameScene.CharacterAsset)!.weaponSO!;

        foreach (var material in Enum.GetValues<FSMaterial>())
        {
            // None stands for no surface, so no container is asked for it.
            if (material == FSMaterial.None)
                continue;
            var container = sword.ContainerOf(material)!;
            Assert.True(container.lightEffect is not null && container.heavyEffect is not null, $"{material} lacks an effect");
        }
    }

    // Columns: the swing of the combo, which way the sparks of a light blow on metal fly (x).
    [Theory]
    [InlineData(PlayerAttackController.ComboState.First, 1f)]
    [InlineData(PlayerAttackController.ComboState.Second, -1f)]
    public void Sparks_of_a_light_blow_fly_to_the_side_of_the_swing(PlayerAttackController.ComboState swing, float side)
    {
        var knight = Resources.Load<CharacterSO>(GameScene.CharacterAsset)!;
        // The knight's assets replace the rig's own before Start, so the level starts with them.
        _level.character.weaponSO = knight.weaponSO;
        _level.character.soundsSO = knight.soundsSO;
        _level.Start();
        _level.controller.attackController.comboState = swing;
        _level.controller.weaponController.UpdateAttackType(WeightType.Light);

        _level.controller.weaponController.OnHitEnvironment(FSMaterial.Metal, new Vector3(0f, 1f, 2f));
        // The particles are read only after one engine step has followed the blow.
        _level.world.Step();

        var sparks = Sparks();
        Assert.NotEqual(0, sparks.particleCount);
        // Multiplying by the side lets one check serve both swings: on the second, a velocity of x
        // = -3, z = 1 gives 3 > 1 and passes, while x = 3 gives -3 and fails.
        foreach (var particle in sparks.particles)
            Assert.True(particle.velocity.X * side > MathF.Abs(particle.velocity.Z), $"velocity {particle.velocity}");
    }

    private ParticleSystem Sparks()
    {
        foreach (var system in RenderWorld.Of(_level.world.engine).particleSystems)
        {
            if (system.gameObject.name == "Hit sparks light")
                return system;
        }
        throw new InvalidOperationException("no sparks");
    }
}
