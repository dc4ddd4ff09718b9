/*
 * Scales float colour channels to raylib's bytes, clamping to 0–1 first so the cast cannot
 * overflow.
 */
using RlColor = Raylib_cs.Color;
using Color = Platform.Rendering.Color;

namespace Desktop.Rendering;

internal static class ColorConversion
{
    public static RlColor ToRaylib(this Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
