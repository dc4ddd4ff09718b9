namespace Data;

/// <summary>A save file that cannot be read as a save record; the message says what is wrong and where.</summary>
public sealed class SaveFileException : Exception
{
    public SaveFileException(string message)
        : base(message)
    {
    }
}
