/*
 * Checks Easing.Evaluate as a pure function of curve and progress, so no world is needed.
 */
using Platform.Tweening;

namespace PlatformTests.Tweening;

public class EasingTests
{
    // ease, progress, shaped progress
    public static TheoryData<Ease, float, float> KeyPoints => new()
    {
        { Ease.Linear, 0.25f, 0.25f },
        { Ease.InQuad, 0.5f, 0.25f },
        { Ease.OutQuad, 0.5f, 0.75f },
        { Ease.InOutQuad, 0.25f, 0.125f },
        { Ease.InOutQuad, 0.75f, 0.875f },
        { Ease.OutCubic, 0.5f, 0.875f },
        { Ease.InOutSine, 0.25f, 0.1464466f },
        { Ease.InOutSine, 0.5f, 0.5f },
        { Ease.OutBack, 0.5f, 1.0876975f },
        { Ease.OutBounce, 0.2f, 0.3025f },
        { Ease.OutBounce, 0.5f, 0.765625f },
        { Ease.OutBounce, 0.8f, 0.94f },
        { Ease.OutBounce, 0.95f, 0.98453125f },
    };

    /// <summary>
    /// Taken from the enum itself, so a newly added ease is tested without touching this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(KeyPoints))]
    public void Curves_pass_through_their_key_points(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, progress), 5);

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_0_and_ends_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }
}
