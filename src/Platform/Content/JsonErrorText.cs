using System.Text.Json;

namespace Platform.Content;

/// <summary>Turns the serializer's exceptions into a field path and a message without its position suffix.</summary>
internal static class JsonErrorText
{
    // The serializer appends " Path: $.a.b | LineNumber: 3 | BytePositionInLine: 7." to its own messages.
    private const string PathMarker = " Path: ";
    private const string LineMarker = " LineNumber: ";

    public static string MessageOf(Exception exception)
    {
        var message = exception.Message;
        var end = message.IndexOf(PathMarker, StringComparison.Ordinal);
        if (end < 0)
            end = message.IndexOf(LineMarker, StringComparison.Ordinal);
        return end < 0 ? message : message[..end];
    }

    /// <summary>"$.tiles[0].weight" → "tiles[0].weight"; the root is "".</summary>
    public static string FieldOf(Exception exception)
    {
        var path = (exception as JsonException)?.Path ?? PathInMessage(exception.Message);
        if (path is null || !path.StartsWith('$'))
            return "";
        return path.Length > 1 && path[1] == '.' ? path[2..] : path[1..];
    }

    public static string LineOf(JsonException exception) => $"line {exception.LineNumber + 1}";

    // Errors the serializer raises as NotSupportedException carry their path only in the message.
    private static string? PathInMessage(string message)
    {
        var start = message.IndexOf(PathMarker, StringComparison.Ordinal);
        if (start < 0)
            return null;
        start += PathMarker.Length;
        var end = message.IndexOf(' ', start);
        return end < 0 ? message[start..] : message[start..end];
    }
}
