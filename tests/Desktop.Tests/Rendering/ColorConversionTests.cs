/*
 * Checks that ToRaylib turns float channels into bytes, limiting them to 0 to 255 and rounding to
 * nearest: 0.5 × 255 = 127.5 gives 128, and 0.25 gives 64.
 */
using Desktop.Rendering;
using Platform.Rendering;

namespace DesktopTests.Rendering;

public sealed class ColorConversionTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 128)]
    [InlineData(1f, 255)]
    [InlineData(1.7f, 255)]
    [InlineData(-0.2f, 0)]
    public void Channels_round_to_bytes_and_clamp(float channel, byte expected)
    {
        var converted = new Color(channel, 1f - channel, 0.25f, channel).ToRaylib();

        Assert.Equal(expected, converted.R);
        Assert.Equal(expected, converted.A);
        Assert.Equal(64, converted.B);
    }
}
