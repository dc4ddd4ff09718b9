using Platform.Scenes;
using Platform.Audio;
using Platform.Content;

/// <summary>The interface sounds the menus play, by their content names.</summary>
public static class MenuSounds
{
    public static AudioClip? click => Load(GameAssets.click);

    public static AudioClip? clickDisabled => Load(GameAssets.clickDisabled);

    public static AudioClip? open => Load(GameAssets.open);

    public static AudioClip? close => Load(GameAssets.close);

    public static AudioClip? locked => Load(GameAssets.locked);

    /// <summary>A source for interface sounds on <paramref name="go"/>: flat, not placed in the world.</summary>
    public static AudioSource AddSource(GameObject go)
    {
        var source = go.AddComponent<AudioSource>();
        source.spatialBlend = 0f;
        return source;
    }

    private static AudioClip? Load(string name) => Resources.Load<AudioClip>(name);
}
