using Platform.Audio.Synthesis;

namespace PlatformTests.Audio;

public sealed class NoteTrackTests
{
    // Two bars at 120 beats a minute, four steps a beat: a step is 0.125 s, a bar 2 s.
    private static SoundRecipe Song(string notes, bool loop = false, float release = 0.01f) => new()
    {
        peak = 1f,
        loop = loop,
        tempo = 120f,
        bars = 2,
        tracks =
        [
            new NoteTrack
            {
                notes = notes,
                instrument = [new SoundLayer { frequency = 440f, envelope = new Envelope { attack = 0.005f, release = release } }],
            },
        ],
    };

    [Fact]
    public void A_pattern_repeats_to_fill_the_bars_and_notes_transpose_the_instrument()
    {
        // One bar: C5 for 4 steps (0.5 s), then a rest of 12.
        var samples = Song("C5:4 -:12").data;

        Assert.Equal(4 * Signal.Rate, samples.Length);
        Assert.Equal(523.25, Signal.FrequencyNear(samples, 0.25), 2.0);
        Assert.Equal(523.25, Signal.FrequencyNear(samples, 2.25), 2.0);
        Assert.True(Signal.Rms(samples, 0.6, 1.9) < 1e-4, "the rest is silent");
        Assert.True(Signal.Rms(samples, 2.05, 2.45) > 0.5, "the second bar plays the pattern again");
    }

    [Theory]
    // Columns: token, Hz of the note (0 for a hit at the instrument's own pitch), steps, velocity.
    [InlineData("A4", 440.0, 1, 1f)]
    [InlineData("A3:2", 220.0, 2, 1f)]
    [InlineData("F#3@0.5", 185.0, 1, 0.5f)]
    [InlineData("Bb2:3@0.25", 116.54, 3, 0.25f)]
    [InlineData("C4@0.8:2", 261.63, 2, 0.8f)]
    [InlineData("x:2", 0.0, 2, 1f)]
    public void Tokens_read_as_pitch_length_and_velocity(string token, double hz, int steps, float velocity)
    {
        var notes = new List<PatternNote>();

        Assert.Null(NotePattern.Parse("- " + token, notes, out int total));

        var note = Assert.Single(notes);
        Assert.Equal(1, note.step);
        Assert.Equal(steps, note.steps);
        Assert.Equal(1 + steps, total);
        Assert.Equal(hz, note.frequency, 0.01);
        Assert.Equal(velocity, note.velocity);
    }

    [Fact]
    public void A_chord_sounds_its_notes_together()
    {
        var notes = new List<PatternNote>();

        NotePattern.Parse("C3+E3+G3:4 | x", notes, out int steps);

        Assert.Equal(5, steps);
        Assert.Equal([0, 0, 0, 4], notes.Select(n => n.step));
        Assert.Equal([130.81, 164.81, 196.0, 0.0], notes.Select(n => Math.Round(n.frequency, 2)));
    }

    [Fact]
    public void A_loop_is_exactly_its_bars_and_what_rings_past_the_end_sounds_at_the_start()
    {
        // The last step's note rings on for half a second after the bars end.
        string lastStep = "-:15 A4";
        var once = Song(lastStep, loop: false, release: 0.5f);
        var looped = Song(lastStep, loop: true, release: 0.5f);

        Assert.True(once.length > 4.4f);
        Assert.Equal(4 * Signal.Rate, looped.samples);
        Assert.True(Signal.Rms(looped.data, 0.0, 0.2) > 0.1, "the tail wraps to the start");
        var samples = looped.data;
        // No seam: the step from the last sample to the first is no bigger than the steps just before it.
        float largestStep = 0f;
        for (int i = samples.Length - 200; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        Assert.True(largestStep > 0f);
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= largestStep * 1.05f);
    }
}
