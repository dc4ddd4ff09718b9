/*
 * Turns an InputRecording into text and back, one JSON object per line, with the header first and
 * the frames in play order. Writing builds each line in its own buffer, and a field equal to its
 * default is left out. Reading mirrors that: Parse makes each line an object, typed helpers take
 * out its fields, and absent optional ones fall back to the same defaults. The writer and reader
 * therefore share field names and defaults and must change together. The name and line number are
 * passed down through the readers so that Malformed can say where a problem is.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Platform.Input.Replays;

/// <summary>
/// Stores a recording as JSON lines: a header line, then one line per frame with its length and events.
/// Only fields that differ from an event's defaults are written, so an idle frame is a dozen bytes.
/// </summary>
public static class InputRecordingFile
{
    /// <summary>Bytes a recording may take: hours of play, far below what would strain memory.</summary>
    public const int MaxBytes = 64 << 20;

    public static void Write(InputRecording recording, TextWriter writer)
    {
        writer.WriteLine(Line(json => WriteHeader(json, recording)));
        foreach (var frame in recording.frames)
            writer.WriteLine(Line(json => WriteFrame(json, frame)));
    }

    /// <summary>Reads a recording; a malformed file is refused with its line number and what is wrong.</summary>
    public static InputRecording Read(TextReader reader, string name)
    {
        int lineNumber = 1;
        var recording = ReadHeader(reader.ReadLine(), name);
        while (reader.ReadLine() is { } line)
        {
            lineNumber++;
            if (line.Length > 0)
                recording.frames.Add(ReadFrame(line, name, lineNumber));
        }
        return recording;
    }

    /// <summary>Reads a recording file, named "recording PATH" in its errors; one past <see cref="MaxBytes"/> is refused unread.</summary>
    public static InputRecording Read(string path)
    {
        string name = $"recording {path}";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        using var reader = new StreamReader(ReadBounded(file, name), Encoding.UTF8);
        return Read(reader, name);
    }

    // Counted as read, since a pipe has no length to check first.
    private static MemoryStream ReadBounded(Stream file, string name)
    {
        var content = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = file.Read(buffer)) > 0)
        {
            // Checked before the chunk is stored, so the buffer never holds more than MaxBytes:
            // exactly 67,108,864 bytes pass and one more is refused.
            if (content.Length + read > MaxBytes)
                throw new InvalidDataException($"{name}: more than the {MaxBytes >> 20} MB a recording may hold");
            content.Write(buffer, 0, read);
        }
        // Rewound because the writes left the position at the end, where the reader would find
        // nothing.
        content.Position = 0;
        return content;
    }

    private static string Line(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        // The inner using ends before the buffer is read: the JSON writer holds output back until
        // it is flushed or disposed, so reading sooner would give a cut-off line. Its default
        // output is unindented and escapes line breaks within strings, which keeps each object on
        // one line.
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteHeader(Utf8JsonWriter json, InputRecording recording)
    {
        json.WriteStartObject();
        json.WriteNumber("format", InputRecording.FormatVersion);
        json.WriteNumber("seed", recording.seed);
        json.WriteString("start", recording.start);
        json.WriteNumber("width", recording.screenWidth);
        json.WriteNumber("height", recording.screenHeight);
        if (recording.loadout.Length > 0)
            json.WriteString("loadout", recording.loadout);
        json.WriteEndObject();
    }

    private static void WriteFrame(Utf8JsonWriter json, RecordedFrame frame)
    {
        json.WriteStartObject();
        json.WriteNumber("dt", frame.seconds);
        // A frame without events has no "e" at all, for example {"dt":0.5}; ReadFrame turns that
        // back into an empty list.
        if (frame.events.Count > 0)
        {
            json.WriteStartArray("e");
            foreach (var e in frame.events)
                WriteEvent(json, e);
            json.WriteEndArray();
        }
        json.WriteEndObject();
    }

    private static void WriteEvent(Utf8JsonWriter json, in InputEvent e)
    {
        // Built with the constructor the reader also uses, so a field skipped here gets the same
        // value back there.
        var defaults = new InputEvent(e.kind);
        json.WriteStartObject();
        json.WriteString("kind", e.kind.ToString());
        if (e.key != defaults.key)
            json.WriteString("key", e.key.ToString());
        if (e.mouseButton != defaults.mouseButton)
            json.WriteString("mouse", e.mouseButton.ToString());
        if (e.gamepadButton != defaults.gamepadButton)
            json.WriteString("pad", e.gamepadButton.ToString());
        // Both coordinates are written even if just one differs from the default, since ReadEvent
        // demands "y" whenever "x" is present.
        if (e.position != defaults.position)
        {
            json.WriteNumber("x", e.position.X);
            json.WriteNumber("y", e.position.Y);
        }
        if (e.axis != defaults.axis)
            json.WriteNumber("axis", e.axis);
        json.WriteEndObject();
    }

    private static InputRecording ReadHeader(string? line, string name)
    {
        var header = Parse(line ?? throw Malformed(name, 1, "the file is empty"), name, 1);
        int format = Int(header, "format", name, 1);
        if (format != InputRecording.FormatVersion)
            throw Malformed(name, 1, $"format {format} is not {InputRecording.FormatVersion}");
        // The seed and screen size are required, while a missing or null "start" or "loadout"
        // becomes an empty string. That matches WriteHeader, which omits an empty loadout.
        return new InputRecording
        {
            seed = Int(header, "seed", name, 1),
            start = header.TryGetProperty("start", out var start) ? start.GetString() ?? "" : "",
            screenWidth = Int(header, "width", name, 1),
            screenHeight = Int(header, "height", name, 1),
            loadout = header.TryGetProperty("loadout", out var loadout) ? loadout.GetString() ?? "" : "",
        };
    }

    private static RecordedFrame ReadFrame(string line, string name, int lineNumber)
    {
        var frame = Parse(line, name, lineNumber);
        // Zero is a valid length; negative values are refused, as are non-finite ones, which an
        // oversized number such as 1e999 can parse to.
        if (!frame.TryGetProperty("dt", out var dt) || dt.ValueKind != JsonValueKind.Number || !dt.TryGetDouble(out double seconds) || seconds < 0 || !double.IsFinite(seconds))
            throw Malformed(name, lineNumber, "\"dt\" must be a frame length in seconds");
        if (!frame.TryGetProperty("e", out var list))
            return new RecordedFrame(seconds, []);
        if (list.ValueKind != JsonValueKind.Array)
            throw Malformed(name, lineNumber, "\"e\" must be a list of events");
        var events = new InputEvent[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray())
            events[i++] = ReadEvent(item, name, lineNumber);
        return new RecordedFrame(seconds, events);
    }

    private static InputEvent ReadEvent(JsonElement e, string name, int lineNumber)
    {
        // Checked first because TryGetProperty throws its own exception, without a line number, on
        // anything but an object.
        if (e.ValueKind != JsonValueKind.Object)
            throw Malformed(name, lineNumber, "an event must be an object");
        var kind = Enum<InputEventKind>(e, "kind", name, lineNumber) ?? throw Malformed(name, lineNumber, "an event needs a \"kind\"");
        var defaults = new InputEvent(kind);
        // Starts from the defaults for this kind and replaces what the line holds. "x" decides
        // whether there is a position: with it "y" must follow, and a "y" on its own is ignored.
        return defaults with
        {
            key = Enum<Key>(e, "key", name, lineNumber) ?? defaults.key,
            mouseButton = Enum<MouseButton>(e, "mouse", name, lineNumber) ?? defaults.mouseButton,
            gamepadButton = Enum<GamepadButton>(e, "pad", name, lineNumber) ?? defaults.gamepadButton,
            position = e.TryGetProperty("x", out _) ? new Vector2(Float(e, "x", name, lineNumber), Float(e, "y", name, lineNumber)) : defaults.position,
            axis = e.TryGetProperty("axis", out _) ? Float(e, "axis", name, lineNumber) : defaults.axis,
        };
    }

    private static JsonElement Parse(string line, string name, int lineNumber)
    {
        try
        {
            using var document = JsonDocument.Parse(line);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw Malformed(name, lineNumber, "each line must be a JSON object");
            // The document is disposed on return and its elements die with it, so the caller gets
            // a clone that stands on its own.
            return document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            throw Malformed(name, lineNumber, e.Message);
        }
    }

    /// <summary>
    /// Refuses a missing field, a quoted number, a fraction such as 1.5 and a value outside the int
    /// range, all with the same message.
    /// </summary>
    private static int Int(JsonElement e, string field, string name, int lineNumber) =>
        e.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : throw Malformed(name, lineNumber, $"\"{field}\" must be a whole number");

    private static float Float(JsonElement e, string field, string name, int lineNumber) =>
        e.TryGetProperty(field, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out float number)
            ? number
            : throw Malformed(name, lineNumber, $"\"{field}\" must be a number");

    /// <summary>
    /// Returns null just for an absent field, leaving the caller to choose a default or, for
    /// "kind", to refuse the event. A field that is present but unknown throws instead of passing
    /// as absent.
    /// </summary>
    private static T? Enum<T>(JsonElement e, string field, string name, int lineNumber) where T : struct, System.Enum
    {
        if (!e.TryGetProperty(field, out var value))
            return null;
        // TryParse also accepts digits in a string and yields values the enum has no member for;
        // IsDefined turns those away. Names must match in case.
        return value.ValueKind == JsonValueKind.String && System.Enum.TryParse(value.GetString(), ignoreCase: false, out T parsed) && System.Enum.IsDefined(parsed)
            ? parsed
            : throw Malformed(name, lineNumber, $"\"{field}\" is not a known {typeof(T).Name}: {value.GetRawText()}");
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so it fits in ?? and ?: expressions. A bad
    /// third line of run.txt reads "recording run.txt:3: " and then the problem.
    /// </summary>
    private static InvalidDataException Malformed(string name, int lineNumber, string problem) =>
        new(string.Create(CultureInfo.InvariantCulture, $"{name}:{lineNumber}: {problem}"));
}
