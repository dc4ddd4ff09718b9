namespace Platform.Device;

/// <summary>The data folder cannot be used at all; the message is the one line the player reads.</summary>
public sealed class DataFolderException(string message) : Exception(message);
