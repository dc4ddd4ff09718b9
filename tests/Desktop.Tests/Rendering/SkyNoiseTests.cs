/*
 * Checks the pieces a sky is made of: tileable noise, the distant skyline, the cloud texture and
 * the fade of the cloud sheet. What repeats has to do so without a visible seam, which the tests
 * judge by comparing the step across the join with the largest step found elsewhere. The same seed
 * has to give the same result, and another seed a different one.
 */
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class SkyNoiseTests
{
    private const float Spacing = 90f;

    // The profile's own sample step.
    private const float SampleMetres = Spacing / 16f;

    [Theory]
    [InlineData(3, 4)]
    [InlineData(11, 8)]
    [InlineData(-7, 16)]
    public void Noise_repeats_after_its_period_both_ways_and_stays_within_0_and_1(int seed, int period)
    {
        // Starts below zero so the wrap is tried on negative coordinates too, where a plain
        // remainder would turn negative.
        for (float x = -3.3f; x < period; x += 0.37f)
        {
            for (float y = 0.1f; y < 2f; y += 0.45f)
            {
                float value = TileableNoise.Fractal(seed, x, y, period, 4);
                Assert.InRange(value, 0f, 1f);
                // Equal to three decimals, since x + period is rounded differently from x.
                Assert.Equal(value, TileableNoise.Fractal(seed, x + period, y, period, 4), 3);
                Assert.Equal(value, TileableNoise.Fractal(seed, x, y - period, period, 4), 3);
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_noise_and_another_seed_other_noise()
    {
        int differ = 0;
        for (int i = 0; i < 64; i++)
        {
            float x = i * 0.61f;
            Assert.Equal(TileableNoise.At(5, x, 1.3f, 8), TileableNoise.At(5, x, 1.3f, 8));
            // Two seeds may come close by chance at some points, so only differences above 0.05
            // count and just over half the samples need one.
            if (MathF.Abs(TileableNoise.At(5, x, 1.3f, 8) - TileableNoise.At(6, x, 1.3f, 8)) > 0.05f)
                differ++;
        }
        Assert.True(differ > 32, $"only {differ} of 64 values differ between seeds");
    }

    [Theory]
    [InlineData(DistantShape.Hills)]
    [InlineData(DistantShape.Dunes)]
    [InlineData(DistantShape.Peaks)]
    public void A_skyline_runs_on_without_a_seam_and_rises_and_falls(DistantShape shape)
    {
        var profile = new RidgeProfile(shape, Spacing, 4);
        // Heights lie in 0 to 1, so starting low at the top and high at the bottom lets the first
        // sample replace both.
        float low = 1f;
        float high = 0f;
        float steepest = 0f;
        for (float metres = -500f; metres < profile.period; metres += 7.3f)
        {
            float height = profile.At(metres);
            Assert.InRange(height, 0f, 1f);
            Assert.Equal(height, profile.At(metres + profile.period), 3);
            low = MathF.Min(low, height);
            high = MathF.Max(high, height);
            // Measured over one sample step, 90 / 16 = 5.625 m, the same distance as the seam
            // below, so the two can be compared.
            steepest = MathF.Max(steepest, MathF.Abs(profile.At(metres + SampleMetres) - height));
        }
        Assert.True(high - low > 0.4f, $"the skyline only spans {low}..{high}");
        // Where the repeat begins again, the outline climbs no steeper than anywhere else.
        float seam = MathF.Abs(profile.At(profile.period - SampleMetres) - profile.At(0f));
        Assert.True(seam <= steepest, $"a step of {seam} at the repeat, at most {steepest} elsewhere");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void A_cloud_texture_is_cloudy_by_its_cover_and_the_same_every_time(float cover)
    {
        var texels = CloudTexture.Texels(Cover(cover, seed: 9));

        Assert.Equal(texels, CloudTexture.Texels(Cover(cover, seed: 9)));
        // Holds at cover 0 and 1 as well: the seed has to show in the texels even where the share
        // of cloud is the same.
        Assert.NotEqual(texels, CloudTexture.Texels(Cover(cover, seed: 10)));
        // A texel counts as cloud when it is at least about half opaque. For cover 0.3 between 25
        // and 35 percent of them must be.
        float cloudy = texels.Count(texel => texel.A > 127) / (float)texels.Length;
        Assert.InRange(cloudy, cover - 0.05f, cover + 0.05f);
    }

    [Fact]
    public void A_cloud_texture_joins_its_own_edges_as_smoothly_as_it_runs_inside()
    {
        var texels = CloudTexture.Texels(Cover(0.5f, seed: 2));
        int size = CloudTexture.Size;
        int inside = 0;
        int across = 0;
        for (int row = 0; row < size; row++)
        {
            // Starts at column 1 because each texel is compared with its left neighbour. Only
            // steps along rows set the limit, and the joins of both directions are held to it.
            for (int column = 1; column < size; column++)
                inside = Math.Max(inside, Math.Abs(texels[row * size + column].A - texels[row * size + column - 1].A));
            across = Math.Max(across, Math.Abs(texels[row * size].A - texels[row * size + size - 1].A));
            // Here row serves as a column index, comparing the top row with the bottom one; that
            // works because the texture is square.
            across = Math.Max(across, Math.Abs(texels[row].A - texels[(size - 1) * size + row].A));
        }
        Assert.True(across <= inside, $"a step of {across} across an edge, at most {inside} inside");
    }

    [Fact]
    public void Clouds_thin_out_to_nothing_at_the_sheets_edge()
    {
        // Full strength holds from the middle to at least 0.3, then falls to 0 at 1. Beyond 1 it
        // has to stay at 0 and not go negative.
        Assert.Equal(1f, CloudSheet.Fade(0f));
        Assert.Equal(1f, CloudSheet.Fade(0.3f));
        Assert.InRange(CloudSheet.Fade(0.65f), 0.2f, 0.8f);
        Assert.Equal(0f, CloudSheet.Fade(1f));
        Assert.Equal(0f, CloudSheet.Fade(1.41f));
    }

    /// <summary>
    /// Only cover and seed vary between the tests, so a difference in the texels comes from one of
    /// these two.
    /// </summary>
    private static CloudCover Cover(float cover, int seed) => new() { cover = cover, softness = 0.3f, scale = 900f, height = 140f, seed = seed };
}
