/*
 * Checks that WeaponSO.ContainerOf picks the right sound container for each surface, first by
 * reflection on a new instance and then on the knight's loaded weapon, whose containers must hold
 * clips.
 */
using GameTests.progress;
using Platform.Content;

namespace GameTests.player.weapon;

public class WeaponSOTests
{
    // Every surface but None picks the container of the same name.
    [Fact]
    public void Each_surface_selects_the_container_named_after_it()
    {
        var weapon = new WeaponSO();
        foreach (var material in Enum.GetValues<FSMaterial>())
        {
            // Rock is looked up as the field "rock". Without a matching field, the expected
            // container is null.
            var field = typeof(WeaponSO).GetField(material.ToString().ToLowerInvariant());
            Assert.Same(field?.GetValue(weapon), weapon.ContainerOf(material));
        }
        Assert.Null(weapon.ContainerOf(FSMaterial.None));
    }

    [Fact]
    public void The_knights_sword_has_sounds_for_every_surface()
    {
        using var progress = new ProgressWorld();
        var knight = Resources.Load<CharacterSO>(GameScene.CharacterAsset)!;

        Assert.NotEmpty(knight.weaponSO!.swingAudioClips);
        foreach (var material in Enum.GetValues<FSMaterial>())
        {
            if (material != FSMaterial.None)
                Assert.NotEmpty(knight.weaponSO.ContainerOf(material)!.HitAudioClips);
        }
    }
}
