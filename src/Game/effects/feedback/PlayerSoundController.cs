using System.Numerics;
using Platform.Audio;
using Platform.Scenes;

/// <summary>
/// The character's voice, the weapon's swings and impacts with their hit effects, and footsteps whose
/// rhythm follows the running speed and whose sound follows the surface underfoot.
/// </summary>
public partial class PlayerSoundController : Behaviour
{
    private AudioSource _audioSource = null!;

    /// <summary>Plays the footsteps only, so steps never cut into the voice.</summary>
    public AudioSource stepSource = null!;

    private CharacterSoundsSO _playerSounds = null!;
    private WeaponSO _weaponSO = null!;
    private PlayerController _playerController = null!;

    /// <summary>The character's sound parts: the voice and weapon source with this controller, and the step source.</summary>
    public static PlayerSoundController Build(Transform player)
    {
        var sounds = PlayerTemplate.Child(player, "Sounds", Vector3.Zero);
        sounds.AddComponent<AudioSource>();
        var controller = sounds.AddComponent<PlayerSoundController>();
        controller.stepSource = PlayerTemplate.Child(player, "Steps", Vector3.Zero).AddComponent<AudioSource>();
        return controller;
    }

    public void Init(CharacterSoundsSO sounds, WeaponSO weaponSO, PlayerController playerController)
    {
        _playerController = playerController;
        _audioSource = GetComponent<AudioSource>()!;
        _playerSounds = sounds;
        _weaponSO = weaponSO;
        playerController.weaponController.OnHitEnvironmentEvent += PlayHitEnvironment;
        playerController.contactComponent.ClashEvent += CollisionContact;
        playerController.contactComponent.BumpEvent += PlayBump;
        playerController.attackController.StartAttackingEvent += PlayAttackSound;
        playerController.attackController.VoiceAttackEvent += PlayAttackVoiceSound;
        playerController.HurtEvent += PlayHurtVoiceSound;
        playerController.movementController.DashEvent += DashSound;
        // The surface names come from the feet's probe, every frame on the ground.
        playerController.groundComponent.fsMaterialEvent += ChangeFSMaterial;
        StartSteps();
    }

    // Everything Init subscribed ends here: the sources all live on the same character.
    protected override void OnDisable()
    {
        if (_playerController is not { } player)
            return;
        player.weaponController.OnHitEnvironmentEvent -= PlayHitEnvironment;
        player.contactComponent.ClashEvent -= CollisionContact;
        player.contactComponent.BumpEvent -= PlayBump;
        player.attackController.StartAttackingEvent -= PlayAttackSound;
        player.attackController.VoiceAttackEvent -= PlayAttackVoiceSound;
        player.HurtEvent -= PlayHurtVoiceSound;
        player.movementController.DashEvent -= DashSound;
        player.groundComponent.fsMaterialEvent -= ChangeFSMaterial;
        StopSteps();
    }

    /// <summary>Every jump, normal or boosted.</summary>
    public void JumpVoice() => PlayRandom(_audioSource, _playerSounds.jumpAudioClips);

    public void PlayDeathSound() => PlayRandom(_audioSource, _playerSounds.deathAudioClips);

    public void PlayReviveSound() => PlayClip(_playerSounds.respawnAudioClip);

    /// <summary>Dashes, and the lunge of an amulet that raises the dash event.</summary>
    private void DashSound() => PlayClip(_playerSounds.dashAudioClip);

    private void PlayAttackSound() => PlayRandom(_audioSource, _weaponSO.swingAudioClips);

    private void PlayAttackVoiceSound() => PlayRandom(_audioSource, _playerSounds.attackVoiceAudioClips);

    /// <summary>A head-on crash hurts like a hit.</summary>
    private void CollisionContact() => PlayRandom(_audioSource, _playerSounds.hurtVoiceAudioClips);

    private void PlayHurtVoiceSound(TypeDamage type)
    {
        PlayRandom(_audioSource, _playerSounds.hurtVoiceAudioClips);
        switch (type)
        {
            case TypeDamage.Fire:
                PlayClip(_playerSounds.burnAudioClip);
                break;
            case TypeDamage.Trap:
                PlayRandom(_audioSource, _playerSounds.trapAudioClip);
                break;
            case TypeDamage.Ice:
                PlayClip(_playerSounds.iceAudioClip);
                break;
            case TypeDamage.Freeze:
                PlayClip(_playerSounds.freezeAudioClip);
                break;
        }
    }

    // A character without a sound for the moment stays silent.
    private void PlayClip(AudioClip? clip)
    {
        if (clip is not null)
            _audioSource.PlayOneShot(clip);
    }

    private static void PlayRandom(AudioSource source, List<AudioClip> clips)
    {
        if (clips.Count > 0)
            source.PlayOneShot(clips[Rng.Range(0, clips.Count)]);
    }
}
