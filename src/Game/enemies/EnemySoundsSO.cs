using Platform.Audio;
using Platform.Content;

/// <summary>An enemy kind's voice. Step, attack and spawn clips are authored for later use.</summary>
[ContentType]
public class EnemySoundsSO : IValidated
{
    public AudioClip[] deathAudioClips = [];
    public AudioClip[] stepAudioClips = [];
    public AudioClip[] hurtAudioClips = [];
    public AudioClip[] impactAudioClips = [];
    public AudioClip[] attackAudioClips = [];
    public AudioClip[] spawnAudioClips = [];
    public AudioClip[] findPlayerAudioClip = [];

    // Every hit plays an impact and every death a death clip, with no check for an empty set.
    public void Validate(ContentErrors errors)
    {
        if (deathAudioClips.Length == 0)
            errors.Add("deathAudioClips", "must hold at least one clip");
        if (impactAudioClips.Length == 0)
            errors.Add("impactAudioClips", "must hold at least one clip");
    }
}
