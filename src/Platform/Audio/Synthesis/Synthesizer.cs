/*
 * Renders a SoundRecipe to normalised samples. Render has Mix fill one MixBuffer, first from the
 * free layers and then track by track, and scales the result to the recipe's peak. Both routes go
 * through LayerRenderer.Render, which differs only by the LayerCall it is given.
 */
namespace Platform.Audio.Synthesis;

/// <summary>Turns a recipe into samples: every free layer, then every note of every track, mixed and normalised.</summary>
internal static class Synthesizer
{
    public static float[] Render(SoundRecipe recipe)
    {
        var mix = Mix(recipe);
        mix.Normalize(recipe.peak);
        return mix.samples;
    }

    /// <summary>The mix before normalising: the layers' gains as authored.</summary>
    internal static MixBuffer Mix(SoundRecipe recipe)
    {
        var mix = new MixBuffer(RecipeTiming.Frames(recipe), recipe.loop);
        for (int i = 0; i < recipe.layers.Length; i++)
        {
            var layer = recipe.layers[i];
            // Free layers take 0 in the seed's second argument and tracks take trackIndex + 1, so
            // their arguments never coincide.
            LayerRenderer.Render(layer, new LayerCall(0f, layer.duration, 1f, 1f, NoiseSource.Seed(recipe.seed, 0, 0, i)), mix);
        }
        for (int i = 0; i < recipe.tracks.Length; i++)
            RenderTrack(recipe, i, mix);
        return mix;
    }

    private static void RenderTrack(SoundRecipe recipe, int trackIndex, MixBuffer mix)
    {
        var track = recipe.tracks[trackIndex];
        var notes = track.Notes(out int steps);
        float step = RecipeTiming.StepSeconds(recipe);
        int passes = RecipeTiming.Passes(recipe, steps);
        for (int pass = 0; pass < passes; pass++)
        {
            for (int n = 0; n < notes.Count; n++)
            {
                var note = notes[n];
                // Passes lie end to end: with 16 steps of 0.125 s, a note at step 4 in pass 1
                // starts at (16 + 4) * 0.125 = 2.5 s.
                float start = (pass * steps + note.step) * step;
                // Pitch is relative to 440 Hz, so 880 gives 2; a frequency of zero or less gives
                // 1, as for free layers.
                float scale = note.frequency > 0f ? note.frequency / 440f : 1f;
                for (int l = 0; l < track.instrument.Length; l++)
                {
                    ulong seed = NoiseSource.Seed(recipe.seed, trackIndex + 1, pass * notes.Count + n, l);
                    var call = new LayerCall(start, note.steps * step, scale, track.gain * note.velocity, seed);
                    LayerRenderer.Render(track.instrument[l], call, mix);
                }
            }
        }
    }
}
