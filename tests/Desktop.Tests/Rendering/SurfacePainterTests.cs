/*
 * Checks the texels SurfacePainter makes from a recipe, four bytes each with the colour first and
 * a line mark in alpha. Most tests run over all patterns and look at red alone, which is enough
 * because the recipe's tints are grey. They cover repeatability, seamless wrapping, visible
 * contrast, the neutral grey and the marking of lines.
 */
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class SurfacePainterTests
{
    private const int Size = SurfacePainter.Size;

    /// <summary>
    /// Taken from the enum, so a newly added pattern is tested without a change here.
    /// </summary>
    public static TheoryData<SurfacePattern> Patterns => new(Enum.GetValues<SurfacePattern>());

    /// <summary>
    /// Returns a new recipe on each call, so a test can change grain or tints without affecting
    /// another.
    /// </summary>
    private static SurfaceRecipe Recipe(SurfacePattern pattern) => new()
    {
        pattern = pattern,
        seed = 3,
        scale = 2f,
        cells = 5,
        octaves = 4,
        dark = new Color(0.6f, 0.6f, 0.6f),
        light = new Color(1.3f, 1.3f, 1.3f),
        grain = 0.2f,
        line = new Color(0.4f, 0.4f, 0.4f),
        lineWidth = 0.06f,
        gloss = 0f,
        shininess = 8f,
        patchSize = 5f,
    };

    /// <summary>
    /// The two pictures come from separate recipe objects, so equality rests on the values alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Patterns))]
    public void The_same_recipe_always_paints_the_same_texels(SurfacePattern pattern) =>
        Assert.Equal(SurfacePainter.Paint(Recipe(pattern)), SurfacePainter.Paint(Recipe(pattern)));

    // Across the wrap from the last column to the first (and the last row to the first) the picture
    // changes about as much as it does between neighbours inside, so a repeat meets the next without a seam.
    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_repeat_joins_the_next_without_a_seam(SurfacePattern pattern)
    {
        var texels = SurfacePainter.Paint(Recipe(pattern));

        for (int axis = 0; axis < 2; axis++)
        {
            double wrap = StepAcross(texels, Size - 1, 0, axis);
            // Averages the step over all Size − 1 neighbouring pairs, dividing as it adds.
            double inside = 0;
            for (int line = 0; line + 1 < Size; line++)
                inside += StepAcross(texels, line, line + 1, axis) / (Size - 1);
            // The factor leaves room for a line that happens to fall on the edge, and the added 1
            // for patterns that hardly change. An inside average of 4 allows up to 7.4 across the
            // wrap.
            Assert.True(wrap <= inside * 1.6 + 1, $"{pattern}, {(axis == 0 ? "columns" : "rows")}: {wrap:F1} across the wrap, {inside:F1} on average inside");
        }
    }

    [Theory]
    [MemberData(nameof(Patterns))]
    public void A_pattern_shows_a_picture_rather_than_a_flat_colour(SurfacePattern pattern)
    {
        var recipe = Recipe(pattern);
        // Grain alone would scatter the shades, so it is turned off to count those of the pattern
        // itself.
        recipe.grain = 0f;
        var texels = SurfacePainter.Paint(recipe);

        var greys = new HashSet<byte>();
        for (int i = 0; i < texels.Length; i += 4)
            greys.Add(texels[i]);
        Assert.True(greys.Count > 12, $"{pattern}: only {greys.Count} shades");
    }

    [Fact]
    public void White_tints_paint_the_neutral_half_grey_that_keeps_a_colour_as_it_is()
    {
        var recipe = Recipe(SurfacePattern.Speckle);
        // With all three tints the same, whatever the pattern blends comes out white, and white is
        // stored as 128. That leaves room above it for tints brighter than 1.
        recipe.dark = recipe.light = recipe.line = Color.white;
        recipe.grain = 0f;

        var texels = SurfacePainter.Paint(recipe);

        for (int i = 0; i < texels.Length; i += 4)
            Assert.Equal(128, texels[i]);
    }

    // Lava's cracks glow and ice's dull its shine through the alpha mark; grass has no cracks to mark.
    [Fact]
    public void Only_cracked_and_jointed_patterns_mark_their_lines()
    {
        // One strongly marked texel is enough for cracks, while speckle must have no mark
        // anywhere.
        Assert.Contains(Marks(SurfacePattern.Cracks), a => a > 200);
        Assert.All(Marks(SurfacePattern.Speckle), a => Assert.Equal(0, a));
    }

    /// <summary>
    /// Picks the alpha byte, the fourth of each texel, out of the painted picture.
    /// </summary>
    private static byte[] Marks(SurfacePattern pattern)
    {
        var texels = SurfacePainter.Paint(Recipe(pattern));
        var marks = new byte[Size * Size];
        for (int i = 0; i < marks.Length; i++)
            marks[i] = texels[i * 4 + 3];
        return marks;
    }

    // Mean difference of red between two columns (axis 0) or two rows (axis 1).
    private static double StepAcross(byte[] texels, int a, int b, int axis)
    {
        double sum = 0;
        for (int k = 0; k < Size; k++)
        {
            // For columns k runs down the rows and a is the column; for rows the two change
            // places.
            int first = axis == 0 ? k * Size + a : a * Size + k;
            int second = axis == 0 ? k * Size + b : b * Size + k;
            // Bytes are widened to int before subtracting, so 10 − 250 gives −240 and a step of
            // 240 and does not wrap round.
            sum += Math.Abs(texels[first * 4] - texels[second * 4]);
        }
        return sum / Size;
    }
}
