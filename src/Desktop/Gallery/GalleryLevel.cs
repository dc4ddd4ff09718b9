using Platform.Content;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>Opens a level as the menu would, for a picture staged in it.</summary>
internal static class GalleryLevel
{
    /// <summary>Frames for a level to lay its track, fade in and settle its figures.</summary>
    public const int SettleFrames = 60;

    public static GameManager Enter(GalleryStudio studio, int act, int location)
    {
        if (DataHolder.Instance == null)
            new GameObject("DataHolder").AddComponent<DataHolder>();
        DataHolder.SetLocationId(location, act);
        studio.Load(GameScenes.Game, SettleFrames);
        return GameManager.Instance ?? throw new InvalidOperationException($"level {act}:{location} did not start");
    }

    /// <summary>The acts of the catalogue, in order.</summary>
    public static List<LocationAct> acts => Resources.Load<LocationData>("LocationData")!.acts;

    /// <summary>An act as picture names begin with it: the second act, "The Wastes", is "act2-the-wastes".</summary>
    public static string PictureName(int act) => $"act{act + 1}-{Slug(acts[act].actName)}";

    private static string Slug(string name)
    {
        var letters = new System.Text.StringBuilder(name.Length);
        foreach (char c in name.Trim().ToLowerInvariant())
        {
            if (char.IsAsciiLetterOrDigit(c))
                letters.Append(c);
            else if (letters.Length > 0 && letters[^1] != '-')
                letters.Append('-');
        }
        return letters.ToString().TrimEnd('-');
    }
}
