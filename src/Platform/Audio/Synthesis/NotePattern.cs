using System.Globalization;

namespace Platform.Audio.Synthesis;

/// <summary>
/// Reads a track's notes: tokens split by spaces, each one step unless it says ":steps".
/// "C4", "F#3", "Bb2" are pitches; "C3+E3+G3" a chord; "x" a hit at the instrument's pitch; "-" or "." a
/// rest; "@0.5" sets a token's velocity (before or after its length); "|" marks bars for the reader only.
/// </summary>
internal static class NotePattern
{
    private static readonly int[] _semitoneOfLetter = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    /// <summary>The notes in step order and the pattern's length in steps, or the first problem found.</summary>
    public static string? Parse(string text, List<PatternNote> notes, out int steps)
    {
        notes.Clear();
        steps = 0;
        int index = 0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            index++;
            if (token == "|")
                continue;
            if (ParseToken(token, steps, notes, out int length) is { } problem)
                return $"'{token}' (token {index}): {problem}";
            steps += length;
        }
        return steps == 0 ? "no notes or rests" : null;
    }

    private static string? ParseToken(string token, int step, List<PatternNote> notes, out int length)
    {
        length = 1;
        float velocity = 1f;
        var body = token.AsSpan();
        int at = body.IndexOf('@');
        int colon = body.IndexOf(':');
        if (at >= 0 && (!TryNumber(Suffix(body, at, colon), out velocity) || velocity is < 0f or > 1f))
            return "velocity must be a number from 0 to 1";
        if (colon >= 0 && (!int.TryParse(Suffix(body, colon, at), NumberStyles.None, CultureInfo.InvariantCulture, out length) || length < 1))
            return "length must be a whole number of steps, 1 or more";
        int end = Math.Min(at < 0 ? body.Length : at, colon < 0 ? body.Length : colon);
        body = body[..end];
        if (body is "-" or ".")
            return null;
        return ParsePitches(body, step, length, velocity, notes);
    }

    // The text after a marker, up to the other marker when that comes later: "C4:2@0.5" and "C4@0.5:2" both read.
    private static ReadOnlySpan<char> Suffix(ReadOnlySpan<char> token, int marker, int other) =>
        other > marker ? token[(marker + 1)..other] : token[(marker + 1)..];

    private static string? ParsePitches(ReadOnlySpan<char> body, int step, int length, float velocity, List<PatternNote> notes)
    {
        foreach (var range in body.Split('+'))
        {
            var pitch = body[range];
            float frequency = 0f;
            if (pitch is not "x" && !TryFrequency(pitch, out frequency))
                return "not a note; write C4, F#3, Bb2, x (a hit) or - (a rest)";
            notes.Add(new PatternNote(step, length, frequency, velocity));
        }
        return null;
    }

    /// <summary>Equal temperament, A4 = 440 Hz.</summary>
    private static bool TryFrequency(ReadOnlySpan<char> pitch, out float frequency)
    {
        frequency = 0f;
        if (pitch.Length < 2 || pitch[0] is < 'A' or > 'G')
            return false;
        int semitone = _semitoneOfLetter[pitch[0] - 'A'];
        var rest = pitch[1..];
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        if (!int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int octave) || octave > 9)
            return false;
        int midi = (octave + 1) * 12 + semitone;
        frequency = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return true;
    }

    private static bool TryNumber(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value);
}
