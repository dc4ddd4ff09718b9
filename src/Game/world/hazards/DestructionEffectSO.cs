using Platform.Audio;
using Platform.Content;
using Platform.Scenes;

/// <summary>The material table of breakable props; the first entry of a material wins.</summary>
[ContentType]
public class DestructionEffectSO
{
    public List<DestructionData> destructionDataList = new();

    /// <summary>None for a material without an entry.</summary>
    public ObjectTemplate? GetEffect(DestructionType type) => Find(type)?.effect;

    /// <summary>None for a material without an entry.</summary>
    public AudioClip? GetAudioClip(DestructionType type) => Find(type)?.audioClip;

    private DestructionData? Find(DestructionType type)
    {
        foreach (var data in destructionDataList)
        {
            if (data.type == type)
                return data;
        }
        return null;
    }
}
