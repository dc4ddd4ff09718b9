using System.Numerics;
using Platform.Scenes;

// The weapon's impacts, a sound and an effect per surface struck, and the body's bumps, which sound like them.
public partial class PlayerSoundController
{
    private static readonly Quaternion _firstSwingTurn = Euler.ToQuaternion(0f, 90f, 0f);
    private static readonly Quaternion _secondSwingTurn = Euler.ToQuaternion(0f, -90f, 0f);

    /// <summary>A light blow's effect leans with the swing: one way for the first of a combo, the other for the second.</summary>
    private void PlayHitEnvironment(FSMaterial material, Vector3 effectPos, WeightType weightType)
    {
        if (_weaponSO.ContainerOf(material) is not { } container)
            return;
        PlayRandom(_audioSource, container.HitAudioClips);
        if (weightType == WeightType.Light && container.lightEffect is { } light)
            ObjectPool.Of(light).Get(effectPos, SwingTurn());
        else if (weightType == WeightType.Heavy && container.heavyEffect is { } heavy)
            ObjectPool.Of(heavy).Get(effectPos, Quaternion.Identity);
    }

    /// <summary>Running into something thuds like a blow on its surface; a surface without a sound of its own, like the ground.</summary>
    private void PlayBump(FSMaterial surface) =>
        PlayRandom(_audioSource, (_weaponSO.ContainerOf(surface) ?? _weaponSO.ground).HitAudioClips);

    private Quaternion SwingTurn() =>
        _playerController.attackController.comboState == PlayerAttackController.ComboState.First ? _firstSwingTurn : _secondSwingTurn;
}
