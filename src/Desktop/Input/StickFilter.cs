using System.Numerics;

namespace Desktop.Input;

/// <summary>Turns a raw stick reading into the game's: a round dead zone, full range beyond it, up positive.</summary>
internal static class StickFilter
{
    /// <summary>Worn sticks rest a little off centre; readings this close to it count as centred.</summary>
    public const float DeadZone = 0.15f;

    /// <param name="x">raylib's axis reading, −1 left to 1 right.</param>
    /// <param name="y">raylib's axis reading, −1 up to 1 down.</param>
    public static Vector2 FromRaylib(float x, float y)
    {
        var raw = new Vector2(x, -y);
        float length = raw.Length();
        if (length <= DeadZone)
            return Vector2.Zero;
        float scaled = MathF.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return raw / length * scaled;
    }
}
