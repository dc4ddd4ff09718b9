/*
 * Checks FogMath's two calculations against each other and against worked values. Amount gives the
 * share of fog at a distance, from 0 to 1, and OpaqueDistance gives the distance from which fog
 * hides what lies behind it. Exponential fog is 1 − e^(−distance × density), so 10 × 0.1 gives
 * 0.632; the squared mode squares that product first, so 5 × 0.1 gives 1 − e^(−0.25) = 0.221.
 */
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class FogMathTests
{
    // mode, distance, start, end, density, expected amount
    [Theory]
    [InlineData(FogMode.Linear, 5f, 10f, 20f, 0f, 0f)]
    [InlineData(FogMode.Linear, 15f, 10f, 20f, 0f, 0.5f)]
    [InlineData(FogMode.Linear, 25f, 10f, 20f, 0f, 1f)]
    [InlineData(FogMode.Linear, 4.9f, 5f, 5f, 0f, 0f)]
    [InlineData(FogMode.Linear, 5f, 5f, 5f, 0f, 1f)]
    [InlineData(FogMode.Exponential, 10f, 0f, 0f, 0.1f, 0.63212055f)]
    [InlineData(FogMode.ExponentialSquared, 10f, 0f, 0f, 0.1f, 0.63212055f)]
    [InlineData(FogMode.ExponentialSquared, 5f, 0f, 0f, 0.1f, 0.22119922f)]
    [InlineData(FogMode.Exponential, 50f, 100f, 200f, 0f, 0f)]
    public void Fog_amount_follows_its_mode(FogMode mode, float distance, float start, float end, float density, float expected) =>
        Assert.Equal(expected, FogMath.Amount(mode, distance, start, end, density), 5);

    [Theory]
    [InlineData(FogMode.Linear, 10f, 60f, 0f)]
    [InlineData(FogMode.Exponential, 0f, 0f, 0.05f)]
    [InlineData(FogMode.ExponentialSquared, 0f, 0f, 0.02f)]
    public void Beyond_the_opaque_distance_only_fog_shows_and_before_it_something_else_does(FogMode mode, float start, float end, float density)
    {
        float opaque = FogMath.OpaqueDistance(mode, start, end, density);

        // Opaque means at least 254/255, one byte step short of full, because the exponential
        // modes approach 1 without a distance where the formula reaches it.
        Assert.True(FogMath.Amount(mode, opaque, start, end, density) >= 254f / 255f);
        Assert.True(FogMath.Amount(mode, opaque * 1.5f, start, end, density) >= 254f / 255f);
        // A tenth nearer must still let something through, so an overly cautious distance fails
        // too.
        Assert.True(FogMath.Amount(mode, opaque * 0.9f, start, end, density) < 254f / 255f);
    }

    [Theory]
    [InlineData(FogMode.Exponential)]
    [InlineData(FogMode.ExponentialSquared)]
    public void Fog_without_density_never_hides_anything(FogMode mode)
    {
        // With density 0 the exponent is 0 at any finite distance, so the opaque distance has to
        // be infinite.
        Assert.Equal(float.PositiveInfinity, FogMath.OpaqueDistance(mode, 0f, 0f, 0f));
        Assert.Equal(0f, FogMath.Amount(mode, 1e6f, 0f, 0f, 0f));
    }
}
