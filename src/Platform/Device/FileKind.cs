namespace Platform.Device;

/// <summary>What a path names, as far as the game's stored files care: only a regular file is read or replaced.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A named pipe, socket or device: opening one may block forever or never end.</summary>
    Special,
}
