/*
 * Checks the recipe-wide values and how tracks and length fit together. Check adds each problem to
 * ContentErrors and carries on, so one run can report several. CheckTimeline comes last because
 * its arithmetic relies on the tempo and grid values tested before it.
 */
using System.Globalization;
using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>The rules of a whole recipe; its layers, envelopes and tracks check their own fields.</summary>
internal static class RecipeRules
{
    public static void Check(SoundRecipe recipe, ContentErrors errors)
    {
        Rules.Between(errors, "peak", recipe.peak, 0.01f, 1f);
        Rules.AtLeast(errors, "duration", recipe.duration, 0f);
        Rules.Between(errors, "tempo", recipe.tempo, 1f, 1000f);
        if (recipe.beatsPerBar < 1)
            errors.Add("beatsPerBar", "must be at least 1");
        if (recipe.stepsPerBeat < 1)
            errors.Add("stepsPerBeat", "must be at least 1");
        if (recipe.bars < 0)
            errors.Add("bars", "must be at least 0");
        if (recipe.layers.Length == 0 && recipe.tracks.Length == 0)
            errors.Add("", "a sound needs at least one layer or track");
        if (recipe.loop && recipe.duration == 0f && recipe.tracks.Length == 0)
            errors.Add("duration", "a loop without tracks needs a duration");
        // RecipeTiming divides by tempo and stepsPerBeat, so zero or NaN must not get through.
        if (recipe.tempo >= 1f && recipe.beatsPerBar >= 1 && recipe.stepsPerBeat >= 1 && recipe.bars >= 0)
            CheckTimeline(recipe, errors);
    }

    // Patterns repeat to fill the bars, so they must tile them; and the whole must stay a size a clip can hold.
    private static void CheckTimeline(SoundRecipe recipe, ContentErrors errors)
    {
        var parsed = new List<PatternNote>();
        int timeline = RecipeTiming.TimelineSteps(recipe);
        for (int i = 0; i < recipe.tracks.Length && recipe.bars > 0; i++)
        {
            // Parse returns null on success and then steps is at least 1, so the remainder is
            // defined; unreadable patterns are left to NoteTrack.Validate. With 16 timeline steps,
            // a pattern of 8 fits, while 6 leaves 4 over.
            if (NotePattern.Parse(recipe.tracks[i].notes, parsed, out int steps) is null && timeline % steps != 0)
                errors.Add($"tracks[{i}].notes", $"{steps} steps do not divide the {timeline} steps of the bars");
        }
        // A duration above 0 decides this alone, however long the tracks run.
        float seconds = RecipeTiming.Seconds(recipe);
        if (seconds > Rules.LongestSeconds)
            errors.Add("", $"the sound lasts {seconds.ToString("0.#", CultureInfo.InvariantCulture)} s; at most {Rules.LongestSeconds} s");
    }
}
