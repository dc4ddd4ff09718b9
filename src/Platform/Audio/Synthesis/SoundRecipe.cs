using Platform.Content;

namespace Platform.Audio.Synthesis;

/// <summary>
/// A clip authored as a recipe (content/sounds/): free layers, and tracks of notes on a grid of bars.
/// The samples are synthesized on first use, normalised so the loudest one is <see cref="peak"/>.
/// The same recipe always gives the same samples: noise is seeded by <see cref="seed"/>.
/// </summary>
[ContentType]
public sealed class SoundRecipe : AudioClip, IValidated, INamedAsset
{
    /// <summary>Seeds the noise; variants of one sound can differ by seed alone.</summary>
    public int seed = 1;

    /// <summary>Loudest sample after normalising, 0..1: the clip's loudness.</summary>
    public float peak = 0.8f;

    /// <summary>A seamless loop: whatever rings past the end sounds again at the start.</summary>
    public bool loop;

    /// <summary>Seconds; 0 = until the last layer or note has died away (a loop: the tracks' bars).</summary>
    public float duration;

    public SoundLayer[] layers = [];

    /// <summary>Beats per minute of the tracks.</summary>
    public float tempo = 120f;

    public int beatsPerBar = 4;

    /// <summary>Grid steps per beat: 4 makes a step a sixteenth note.</summary>
    public int stepsPerBeat = 4;

    /// <summary>Length of the tracks in bars, which patterns repeat to fill; 0 = each pattern plays once.</summary>
    public int bars;

    public NoteTrack[] tracks = [];

    /// <inheritdoc/>
    public string contentName { get; set; } = "";

    public void Validate(ContentErrors errors) => RecipeRules.Check(this, errors);

    protected override float[] Render() => Synthesizer.Render(this);

    protected override int CountSamples() => RecipeTiming.Frames(this);
}
