/*
 * Synthesizes the recipes found on disk and checks that the samples are repeatable, within range
 * and scaled to the recipe's peak. Recipes come from registries opened over the content folder,
 * and samples are made only when data is first read. That is why tests can change a seed or read a
 * length beforehand.
 */
using Platform.Audio;
using Platform.Audio.Synthesis;

namespace PlatformTests.Audio;

/// <summary>Every recipe under content/sounds, synthesized.</summary>
public sealed class ShippedSoundsTests
{
    public static readonly TheoryData<string> Names = new(ShippedSounds.names);

    [Theory]
    [MemberData(nameof(Names))]
    public void Synthesis_is_repeatable_and_in_range(string name)
    {
        // Two registries: two separate recipe objects, nothing shared between the two renders.
        var first = ShippedSounds.Open().Load<AudioClip>(name)!;
        var second = ShippedSounds.Open().Load<AudioClip>(name)!;
        var recipe = Assert.IsType<SoundRecipe>(first);

        var samples = first.data;

        Assert.True(samples.SequenceEqual(second.data), "the same recipe gives the same samples");
        Assert.Equal(first.samples, samples.Length);
        float loudest = 0f;
        foreach (float sample in samples)
        {
            Assert.True(float.IsFinite(sample) && MathF.Abs(sample) <= 1f, $"sample {sample}");
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        // Normalising brings the loudest sample to the recipe's peak, so a quieter or louder
        // result fails even when it stays within 1.
        Assert.Equal(recipe.peak, loudest, 1e-4f);
    }

    [Fact]
    public void Variants_differ_by_their_seed()
    {
        var first = ShippedSounds.Open().Load<SoundRecipe>("steps/snow-1")!;
        var copy = ShippedSounds.Open().Load<SoundRecipe>("steps/snow-1")!;
        // The seed must change before data is read, since the samples are made from the recipe at
        // that moment.
        copy.seed++;

        Assert.Equal(first.samples, copy.samples);
        Assert.False(first.data.SequenceEqual(copy.data));
    }

    [Fact]
    public void A_length_is_known_before_the_samples_are_made()
    {
        var clip = ShippedSounds.Open().Load<AudioClip>("music/green-land")!;

        // Four bars of four beats at 112 beats a minute.
        Assert.Equal(16 * 60f / 112f, clip.length, 1e-4f);
        // This must precede the read of data on the next line, which makes the samples. Reading
        // length above has not triggered synthesis.
        Assert.False(clip.isLoaded);
        Assert.Equal(clip.samples, clip.data.Length);
    }

    [Fact]
    public void A_loaded_recipe_is_named_after_its_file()
    {
        var clip = ShippedSounds.Open().Load<AudioClip>("steps/snow-1")!;

        // The name is the last part of the path, while contentName keeps the folders too.
        Assert.Equal(("snow-1", "snow-1"), (clip.name, clip.ToString()));
        Assert.Equal("steps/snow-1", Assert.IsType<SoundRecipe>(clip).contentName);
    }
}
