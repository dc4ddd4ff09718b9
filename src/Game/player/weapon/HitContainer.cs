using Platform.Audio;
using Platform.Scenes;

/// <summary>What a blow on one kind of surface sounds and looks like.</summary>
[Serializable]
public class HitContainer
{
    public List<AudioClip> HitAudioClips = new();
    public ObjectTemplate? lightEffect;
    public ObjectTemplate? heavyEffect;
}
