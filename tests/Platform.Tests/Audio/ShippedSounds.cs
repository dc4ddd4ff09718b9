using Platform.Audio.Synthesis;
using Platform.Content;

namespace PlatformTests.Audio;

/// <summary>The recipes the game ships, read from the repository's content/sounds.</summary>
internal static class ShippedSounds
{
    public static readonly string root = FindRoot();

    /// <summary>Asset names below content/sounds ("steps/grass-1"), in order.</summary>
    public static readonly string[] names = Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file)[..^".json".Length].Replace(Path.DirectorySeparatorChar, '/'))
        .Order(StringComparer.Ordinal)
        .ToArray();

    public static ContentRegistry Open()
    {
        var registry = new ContentRegistry(new ContentFolder(root));
        registry.RegisterTypes(typeof(SoundRecipe).Assembly);
        return registry;
    }

    // The tests run from their build folder, somewhere below the repository.
    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var sounds = Path.Combine(folder.FullName, "content", "sounds");
            if (Directory.Exists(sounds))
                return sounds;
        }
        throw new DirectoryNotFoundException("No content/sounds above " + AppContext.BaseDirectory);
    }
}
