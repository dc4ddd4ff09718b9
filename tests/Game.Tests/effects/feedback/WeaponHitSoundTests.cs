/*
 * Calls the weapon controller's hit methods directly, with no swing or collision, and reads the
 * outcome from the SoundRig: clip names for the sound, created objects for the effect. A blow
 * depends on state set beforehand, the attack type on the weapon controller and the combo state on
 * the attack controller, so both are set before the hit.
 */
using System.Numerics;

namespace GameTests.effects.feedback;

public sealed class WeaponHitSoundTests : IDisposable
{
    /// <summary>
    /// Three different coordinates, so an effect placed with swapped axes would not match.
    /// </summary>
    private static readonly Vector3 _where = new(1f, 2f, 3f);

    private readonly SoundRig _rig = new();

    public WeaponHitSoundTests() => _rig.Start();

    public void Dispose() => _rig.Dispose();

    private WeaponController weapon => _rig.player.weaponController;

    // Columns: surface struck, weight of the blow, swing of the combo; the sound, the effect, the x of its forward.
    [Theory]
    [InlineData(FSMaterial.Metal, WeightType.Light, PlayerAttackController.ComboState.First, "metal", "metal light", 1f)]
    [InlineData(FSMaterial.Metal, WeightType.Light, PlayerAttackController.ComboState.Second, "metal", "metal light", -1f)]
    [InlineData(FSMaterial.Metal, WeightType.Heavy, PlayerAttackController.ComboState.Second, "metal", "metal heavy", 0f)]
    [InlineData(FSMaterial.Rock, WeightType.Light, PlayerAttackController.ComboState.First, "rock", null, 0f)]
    [InlineData(FSMaterial.Tree, WeightType.Heavy, PlayerAttackController.ComboState.First, "tree", null, 0f)]
    [InlineData(FSMaterial.Ceramic, WeightType.Light, PlayerAttackController.ComboState.First, "ceramic", null, 0f)]
    public void A_blow_plays_its_surface_and_leaves_the_effect_of_its_weight(
        FSMaterial surface, WeightType weight, PlayerAttackController.ComboState swing, string sound, string? effect, float forwardX)
    {
        weapon.UpdateAttackType(weight);
        _rig.player.attackController.comboState = swing;

        weapon.OnHitEnvironment(surface, _where);

        Assert.Equal([sound], _rig.Played(SoundRig.VoiceSource));
        // The rig gives effects to metal only, so the other surfaces must play their sound and
        // create nothing.
        if (effect is null)
        {
            Assert.Empty(_rig.effects);
            return;
        }
        var made = Assert.Single(_rig.effects);
        Assert.Equal(effect, made.name);
        Assert.Equal(_where, made.transform.position);
        // A light blow turns the effect sideways, to x = 1 on the first swing and x = -1 on the
        // second. A heavy one keeps its forward on z even on the second swing, hence z is 1 just
        // where x is 0.
        Assert.Equal(forwardX, made.transform.forward.X, 4);
        Assert.Equal(forwardX == 0f ? 1f : 0f, made.transform.forward.Z, 4);
    }

    [Fact]
    public void A_blow_on_an_unknown_surface_is_silent()
    {
        // The weight is set first, so the silence comes from the surface and not from a missing
        // attack type.
        weapon.UpdateAttackType(WeightType.Light);

        weapon.OnHitEnvironment(FSMaterialCotroller.ChangeFSMaterial("rock pile"), _where);

        Assert.Empty(_rig.Played(SoundRig.VoiceSource));
        Assert.Empty(_rig.effects);
    }

    [Fact]
    public void A_reflected_shot_sounds_like_a_projectile()
    {
        weapon.UpdateAttackType(WeightType.Light);

        weapon.OnProjectileHit(WeightType.Heavy, _where);

        Assert.Equal(["projectile"], _rig.Played(SoundRig.VoiceSource));
    }
}
