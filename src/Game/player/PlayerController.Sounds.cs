// The character's sounds, overlays and camera shake.
public partial class PlayerController
{
    public PlayerSoundController soundController = null!;

    // The template may bring its own sound parts; otherwise the character gets them here.
    partial void InitSounds(CharacterSO characterSO)
    {
        soundController ??= PlayerSoundController.Build(transform);
        soundController.Init(characterSO.soundsSO ?? new CharacterSoundsSO(), characterSO.weaponSO ?? new WeaponSO(), this);
    }

    partial void InitFeedback() => cameraEffectController.Init(this, movementController);

    partial void OnDeathFeedback() => soundController.PlayDeathSound();

    partial void OnReviveFeedback() => soundController.PlayReviveSound();
}
