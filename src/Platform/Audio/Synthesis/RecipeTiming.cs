namespace Platform.Audio.Synthesis;

/// <summary>How long a recipe sounds, worked out without rendering it.</summary>
internal static class RecipeTiming
{
    public const int SampleRate = 44100;

    public static float StepSeconds(SoundRecipe recipe) => 60f / recipe.tempo / recipe.stepsPerBeat;

    /// <summary>The tracks' grid: the recipe's bars, else the longest readable pattern.</summary>
    public static int TimelineSteps(SoundRecipe recipe)
    {
        if (recipe.bars > 0)
            return recipe.bars * recipe.beatsPerBar * recipe.stepsPerBeat;
        int longest = 0;
        var parsed = new List<PatternNote>();
        foreach (var track in recipe.tracks)
        {
            if (NotePattern.Parse(track.notes, parsed, out int steps) is null)
                longest = Math.Max(longest, steps);
        }
        return longest;
    }

    /// <summary>The clip's length: the duration given, a loop's timeline, or until the last sound dies away.</summary>
    public static float Seconds(SoundRecipe recipe)
    {
        if (recipe.duration > 0f)
            return recipe.duration;
        float timeline = TimelineSteps(recipe) * StepSeconds(recipe);
        if (recipe.loop)
            return timeline;
        float end = timeline;
        foreach (var layer in recipe.layers)
            end = Math.Max(end, layer.End(layer.duration));
        foreach (var track in recipe.tracks)
            end = Math.Max(end, TrackEnd(recipe, track));
        return end;
    }

    public static int Frames(SoundRecipe recipe) => Math.Max(1, (int)MathF.Ceiling(Seconds(recipe) * SampleRate));

    /// <summary>How often a pattern plays: enough to fill the bars, or once when the recipe gives none.</summary>
    public static int Passes(SoundRecipe recipe, int patternSteps) =>
        recipe.bars > 0 ? Math.Max(1, TimelineSteps(recipe) / patternSteps) : 1;

    // The last pass of a repeating pattern ends last.
    private static float TrackEnd(SoundRecipe recipe, NoteTrack track)
    {
        var notes = new List<PatternNote>();
        if (NotePattern.Parse(track.notes, notes, out int steps) is not null)
            return 0f;
        float step = StepSeconds(recipe);
        int lastPass = Passes(recipe, steps) - 1;
        float end = 0f;
        foreach (var note in notes)
        {
            float start = (lastPass * steps + note.step) * step;
            foreach (var layer in track.instrument)
                end = Math.Max(end, start + layer.End(note.steps * step));
        }
        return end;
    }
}
