using Platform.Audio;
using Platform.Scenes;

/// <summary>How one material breaks: the burst left behind and the sound.</summary>
[Serializable]
public class DestructionData
{
    public DestructionType type;
    public ObjectTemplate? effect;
    public AudioClip? audioClip;
}
