using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A line of music: an instrument (layers that sound together for every note) playing a pattern of
/// notes on the recipe's grid of steps. A pattern shorter than the recipe's bars repeats to fill them.
/// </summary>
public sealed class NoteTrack : IValidated
{
    public SoundLayer[] instrument = [];

    /// <summary>Tokens such as "C4:2 E4 G4 - | C3+E3+G3:4 x@0.5"; see the content README of sounds.</summary>
    public string notes = "";

    /// <summary>Linear amplitude of the whole track.</summary>
    public float gain = 1f;

    public void Validate(ContentErrors errors)
    {
        if (instrument.Length == 0)
            errors.Add("instrument", "needs at least one layer");
        if (NotePattern.Parse(notes, new List<PatternNote>(), out _) is { } problem)
            errors.Add("notes", problem);
        Rules.AtLeast(errors, "gain", gain, 0f);
    }

    /// <summary>The pattern's notes and its length in steps; call on validated content only.</summary>
    internal List<PatternNote> Notes(out int steps)
    {
        var parsed = new List<PatternNote>();
        if (NotePattern.Parse(notes, parsed, out steps) is { } problem)
            throw new InvalidOperationException($"Unchecked notes: {problem}");
        return parsed;
    }
}
