using Platform.Audio;
using Platform.Device;
using Platform.Scenes;

/// <summary>Base of the buff zones (altars, mushrooms, icy paths): a buff, and the sounds of handing it over.</summary>
public abstract class ObstaclesBuff : Behaviour
{
    public AudioClip[] audioClips = [];
    public AudioSource? audioSource;
    /// <summary>Handed to the player; a shared asset.</summary>
    public Buff? buff;
    // Removal waits for the end of the frame; a zone that goes once must not give twice in a step.
    private bool _spent;

    /// <summary>Sounds the hand-over and lays the buff on the player.</summary>
    public void Apply(PlayerController playerController)
    {
        PlayRandomOneAudioClip();
        if (buff is null)
            Debug.LogWarning($"{gameObject.name} has no buff to give.");
        else
            playerController.OnBuff(buff);
    }

    public void PlayRandomOneAudioClip()
    {
        if (audioSource is not null && audioClips.Length > 0)
            audioSource.PlayOneShot(audioClips[Rng.Range(0, audioClips.Length)]);
    }

    /// <summary>Gives the buff to the player and removes the zone; later calls do nothing.</summary>
    protected void ApplyOnce()
    {
        if (_spent)
            return;
        _spent = true;
        Apply(GameManager.GetPlayerController());
        Destroy(gameObject);
    }
}
