/*
 * Checks where a distant ridge samples its outline, where it puts the outline's tops and feet, and
 * how far those move on screen as the eye moves. The tests build a DistantRidge from Layer, ask
 * Outline for a top and foot at one place along it, and measure screen movement through
 * ScreenShift and the shared projection. Ridges beside the way must stand still in the world,
 * while a range across it must travel forward with the eye.
 */
using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class DistantLayerPlacementTests
{
    /// <summary>
    /// Has no eye position of its own, so callers subtract the eye from a world point before
    /// projecting it.
    /// </summary>
    private static readonly ScreenProjection _ahead = new(Quaternion.Identity, 60f, 1280, 720);

    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(1234.5f, 7.5f)]
    [InlineData(-80f, 10f)]
    public void Samples_cover_the_ridge_finely_near_the_eye_on_a_grid_that_stays_put_as_it_moves(float eye, float step)
    {
        // Capacity gets the same total length that Fill covers below, and the second buffer can
        // reuse it because its range is just as long.
        var first = new float[RidgeSamples.Capacity(DistantRidge.Behind + DistantRidge.Ahead, step)];
        var second = new float[first.Length];
        int firstCount = RidgeSamples.Fill(eye, eye - DistantRidge.Behind, eye + DistantRidge.Ahead, step, first);
        // 37.3 is not a multiple of 5, 7.5 or 10, so a grid anchored to the eye would land on
        // different values and fail the comparison below.
        int secondCount = RidgeSamples.Fill(eye + 37.3f, eye + 37.3f - DistantRidge.Behind, eye + 37.3f + DistantRidge.Ahead, step, second);

        var samples = first.AsSpan(0, firstCount);
        Assert.True(samples[0] <= eye - DistantRidge.Behind && samples[^1] >= eye + DistantRidge.Ahead, $"{samples[0]}..{samples[^1]}");
        for (int i = 1; i < samples.Length; i++)
        {
            float gap = samples[i] - samples[i - 1];
            float fromEye = MathF.Abs(samples[i - 1] - eye);
            // With a step of 5, gaps may reach 5 within FineReach and 20 beyond it, judged from
            // the gap's nearer-to-start sample. The extra 1e-3 absorbs float rounding at large
            // coordinates.
            Assert.True(gap > 0f && gap <= (fromEye < RidgeSamples.FineReach ? step : 4f * step) + 1e-3f, $"a gap of {gap} at {samples[i - 1]}");
        }
        // Far from both eyes the two sets share every sample: the outline does not crawl as the eye moves.
        var firstSet = samples.ToArray();
        // The upper limit is the first eye's, since the second set runs 37.3 further than the
        // first was asked to cover.
        var shared = second.Take(secondCount).Where(at => at > eye + 400f && at < eye + DistantRidge.Ahead).ToArray();
        // Assert.All passes on an empty collection, so this keeps the next check from passing
        // without comparing anything.
        Assert.NotEmpty(shared);
        Assert.All(shared, at => Assert.Contains(at, firstSet));
    }

    [Fact]
    public void Ridges_beside_the_way_stay_put_so_the_nearer_slides_past_faster()
    {
        var near = new DistantRidge(Layer(DistantPlacement.Sides, 120f));
        var far = new DistantRidge(Layer(DistantPlacement.Sides, 260f));
        var eye = new Vector3(0f, 1.6f, 500f);
        var onward = eye + new Vector3(0f, 0f, 20f);

        // Position 700 is the same world place for both eyes, so top and foot must match exactly
        // after the 20 forward.
        Assert.Equal(near.Outline(eye, 700f, right: true), near.Outline(onward, 700f, right: true));
        // Tops seen at the same angle, 30 degrees off the way ahead.
        float nearShift = ScreenShift(near.Outline(eye, eye.Z + 120f * MathF.Sqrt(3f), right: true).top, eye, onward);
        float farShift = ScreenShift(far.Outline(eye, eye.Z + 260f * MathF.Sqrt(3f), right: true).top, eye, onward);
        // Shift falls roughly with distance, and 260 / 120 is about 2.2, which leaves room above
        // 1.5. The second condition rejects a far ridge that does not move on screen.
        Assert.True(nearShift > 1.5f * farShift && farShift > 0f, $"near {nearShift} px, far {farShift} px");
    }

    [Fact]
    public void A_range_across_the_way_keeps_its_distance_ahead_and_shifts_only_with_a_sideways_step_the_nearer_more()
    {
        var near = new DistantRidge(Layer(DistantPlacement.Across, 600f));
        var far = new DistantRidge(Layer(DistantPlacement.Across, 1200f));
        var eye = new Vector3(0f, 1.6f, 500f);

        var onward = eye + new Vector3(0f, 0f, 300f);
        var (top, _) = near.Outline(eye, 40f, right: false);
        var (later, _) = near.Outline(onward, 40f, right: false);
        // The top moves by exactly the eye's 300, so its offset from the eye, and with it the
        // projected pixel, stays the same.
        Assert.Equal(top + new Vector3(0f, 0f, 300f), later);
        Assert.Equal(_ahead.Project(top - eye)!.Value, _ahead.Project(later - onward)!.Value);

        var aside = eye + new Vector3(3f, 0f, 0f);
        // A sideways step of 3 shifts a point in inverse proportion to its depth, so 600 against
        // 1200 gives about twice the pixels.
        float nearShift = ScreenShift(near.Outline(eye, 40f, right: false).top, eye, aside);
        float farShift = ScreenShift(far.Outline(eye, 40f, right: false).top, eye, aside);
        Assert.True(nearShift > 1.5f * farShift && farShift > 0f, $"near {nearShift} px, far {farShift} px");
    }

    [Theory]
    [InlineData(DistantPlacement.Sides)]
    [InlineData(DistantPlacement.Across)]
    public void A_silhouettes_foot_lies_below_the_horizon_and_its_tops_above(DistantPlacement placement)
    {
        var ridge = new DistantRidge(Layer(placement, 300f));
        var eye = new Vector3(0f, 1.6f, 0f);
        // If Samples gave nothing, this starting value would survive the loop and fail the last
        // assertion.
        float highest = float.MinValue;
        foreach (float along in ridge.Samples(eye))
        {
            var (top, foot) = ridge.Outline(eye, along, right: false);
            // A top may sit at exactly zero, so the outline can dip to the horizon between hills.
            Assert.True(foot.Y < 0f && top.Y >= 0f);
            highest = MathF.Max(highest, top.Y);
        }
        // At least one top must pass 40, half the layer's height of 80, so a flat outline fails.
        Assert.True(highest > 0.5f * Layer(placement, 300f).height);
    }

    // Pixels a fixed world point moves across the screen as the eye steps from one place to another, looking ahead.
    private static float ScreenShift(Vector3 point, Vector3 from, Vector3 to) =>
        Vector2.Distance(_ahead.Project(point - from)!.Value, _ahead.Project(point - to)!.Value);

    /// <summary>
    /// Shape, height, spacing and seed are fixed, so two layers with the same placement differ only
    /// in distance.
    /// </summary>
    private static DistantLayer Layer(DistantPlacement placement, float distance) => new()
    {
        shape = DistantShape.Hills, placement = placement, distance = distance, height = 80f, spacing = 150f, haze = 0.3f, seed = 4,
    };
}
