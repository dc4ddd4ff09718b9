using Platform.Audio;
using Platform.Scenes;

/// <summary>
/// Base of the hazards: what they deal, what they may lay on the player, their sounds, and how they
/// find the damage receiver on whatever touched them.
/// </summary>
public abstract class Obstacles : Behaviour
{
    public AudioClip[] audioClips = [];
    public AudioSource? audioSource;
    public Damage damage = new(WeightType.None, Damage.Source.Obstacle, TypeDamage.Trap, 1, true) { statusInfo = new StatusInfo() };
    /// <summary>Laid on the player where the hazard uses it; none for most.</summary>
    public Debuff? debuff;

    /// <summary>What the hazard does to a receiver; <paramref name="entity"/> is none when the object has no receiver.</summary>
    public abstract void Apply(IDamage? entity);

    /// <summary>Only enemies and the player are hazards' business; anything else is ignored.</summary>
    public void GetIDamage(Transform other)
    {
        if (other.CompareTag("Enemy") || other.CompareTag("Player"))
            Apply(other.GetComponent<IDamage>());
    }

    public void PlayRandomOneAudioClip()
    {
        if (audioSource is not null && audioClips.Length > 0)
            audioSource.PlayOneShot(audioClips[Rng.Range(0, audioClips.Length)]);
    }
}
