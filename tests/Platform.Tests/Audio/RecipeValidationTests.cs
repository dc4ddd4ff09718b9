/*
 * Loads one sound recipe from JSON held in memory and compares the reported errors with the
 * expected list, covering field ranges, unknown names, note patterns and total length. Each row
 * supplies only the fields after "$type"; the test wraps them into a file, registers the recipe
 * types, loads everything and reads the errors from the exception.
 */
using Platform.Audio.Synthesis;
using Platform.Content;

namespace PlatformTests.Audio;

public sealed class RecipeValidationTests
{
    // Columns: the recipe's JSON after "$type", the errors loading reports.
    public static readonly TheoryData<string, string[]> Cases = new()
    {
        { """ "layers": [{ "frequency": 0 }] """, ["layers[0].frequency: must be between 1 and 20000"] },
        { """ "layers": [{ "wave": "WhiteNoise", "frequency": 0 }] """, [] },
        { """ "layers": [{ "envelope": { "sustain": 1.5, "release": -1 } }] """, ["layers[0].envelope.sustain: must be between 0 and 1", "layers[0].envelope.release: must be at least 0"] },
        { """ "layers": [{ "filter": { "cutoff": 5, "q": 0 } }] """, ["layers[0].filter.cutoff: must be between 20 and 20000", "layers[0].filter.q: must be between 0.1 and 30"] },
        { """ "layers": [{}, { "repeat": { "count": 0 } }] """, ["layers[1].repeat.count: must be between 1 and 256"] },
        { """ "layers": [{ "tremolo": { "depth": 2 }, "duration": 0 }] """, ["layers[0].duration: must be above 0", "layers[0].tremolo.depth: must be between 0 and 1"] },
        { """ "layers": [{ "wave": "Sinus" }] """, ["layers[0].wave: unknown Waveform 'Sinus'"] },
        { """ "layers": [{ "Frequency": 200, "lenght": 1 }] """, ["layers[0].Frequency: unknown field; did you mean 'frequency'?", "layers[0].lenght: unknown field"] },
        { """ "peak": 0 """, ["peak: must be between 0.01 and 1", "a sound needs at least one layer or track"] },
        { """ "loop": true, "layers": [{}] """, ["duration: a loop without tracks needs a duration"] },
        { """ "duration": 500, "layers": [{}] """, ["the sound lasts 500 s; at most 120 s"] },
        { """ "tracks": [{ "instrument": [], "notes": "C4" }] """, ["tracks[0].instrument: needs at least one layer"] },
        { """ "tracks": [{ "instrument": [{}], "notes": "C4 H4" }] """, ["tracks[0].notes: 'H4' (token 2): not a note; write C4, F#3, Bb2, x (a hit) or - (a rest)"] },
        { """ "tracks": [{ "instrument": [{}], "notes": "C4:0" }] """, ["tracks[0].notes: 'C4:0' (token 1): length must be a whole number of steps, 1 or more"] },
        { """ "tracks": [{ "instrument": [{}], "notes": "x@2" }] """, ["tracks[0].notes: 'x@2' (token 1): velocity must be a number from 0 to 1"] },
        { """ "tracks": [{ "instrument": [{}], "notes": " | " }] """, ["tracks[0].notes: no notes or rests"] },
        { """ "bars": 1, "tracks": [{ "instrument": [{}], "notes": "C4 D4 E4" }] """, ["tracks[0].notes: 3 steps do not divide the 16 steps of the bars"] },
        { """ "tempo": 1, "bars": 8, "tracks": [{ "instrument": [{}], "notes": "C4" }] """, ["the sound lasts 1920 s; at most 120 s"] },
    };

    /// <summary>
    /// The length rows follow from the timing: 8 bars of 4 beats at 1 beat a minute are 32 × 60 =
    /// 1920 s, over the 120 s limit. A bar holds 16 steps, and a pattern of 3 steps cannot repeat a
    /// whole number of times in it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_bad_recipe_is_reported_with_its_file_and_field(string fields, string[] expected)
    {
        // With two dollar signs a single brace is literal JSON, and only the doubled braces insert
        // the fields.
        var json = $$"""{ "$type": "SoundRecipe", {{fields}} }""";
        var registry = new ContentRegistry(new ContentFiles(new Dictionary<string, string> { ["sounds/bad"] = json }));
        // Registration must come before loading, so that the "$type" name can be matched to its
        // class.
        registry.RegisterTypes(typeof(SoundRecipe).Assembly);

        // The exception is recorded rather than required, because the white noise row expects no
        // errors: its frequency of 0 is accepted.
        var error = Record.Exception(registry.LoadAll);

        var reported = error is ContentException content ? content.errors.Select(e => e.ToString()) : [];
        // The comparison is ordered, so a row must list its errors in the order the loader reports
        // them. The prefix comes from the key "sounds/bad", with the content folder and the
        // extension added.
        Assert.Equal(expected.Select(e => "content/sounds/bad.json: " + e), reported);
    }
}
