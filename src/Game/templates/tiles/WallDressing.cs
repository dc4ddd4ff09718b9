using System.Numerics;

/// <summary>
/// What makes a tile's side wall more than a slab, drawn only: a cap along its top, merlons on the cap
/// (alike, or of uneven heights), and pillars standing out into the track, kept clear of the cannons'
/// windows. Shapes and surfaces come from the act's tile look; heights vary the same way every run.
/// </summary>
internal sealed class WallDressing
{
    // Metres a pillar reaches into the wall behind it and above the cap.
    private const float PillarRoot = 0.1f;
    private const float PillarRise = 0.15f;

    // A merlon's share of the wall's thickness.
    private const float MerlonThickness = 0.8f;

    private readonly TileBuilder _tile;
    private readonly List<(float side, float z)> _windows;
    private readonly float _windowLength;

    public WallDressing(TileBuilder tile, List<(float side, float z)> windows, float windowLength)
    {
        _tile = tile;
        _windows = windows;
        _windowLength = windowLength;
    }

    /// <summary>Dresses the wall on <paramref name="side"/> (±1), <paramref name="thickness"/> metres thick.</summary>
    public void Dress(float side, float thickness)
    {
        var look = _tile.look;
        float x = side * (TileBuilder.Width + thickness) / 2;
        float length = _tile.length;
        _tile.Piece(_tile.theme.cap, new Vector3(x, TileBuilder.WallHeight + look.capHeight / 2, length / 2),
            new Vector3(thickness + 2f * look.capOverhang, look.capHeight, length));
        if (look.merlonLength > 0f)
            Merlons(side, x, thickness * MerlonThickness);
        if (look.pillarSpacing > 0f)
            Pillars(side);
    }

    private void Merlons(float side, float x, float thickness)
    {
        var look = _tile.look;
        float step = look.merlonLength + look.merlonGap;
        float top = TileBuilder.WallHeight + look.capHeight;
        int index = 0;
        for (float z = step / 2; z + look.merlonLength / 2 <= _tile.length; z += step, index++)
        {
            float height = look.merlonHeight * (1f - look.merlonJitter * Chance(index, side));
            _tile.Piece(_tile.theme.cap, new Vector3(x, top + height / 2, z), new Vector3(thickness, height, look.merlonLength));
        }
    }

    private void Pillars(float side)
    {
        var look = _tile.look;
        float height = TileBuilder.WallHeight + look.capHeight + PillarRise;
        var size = new Vector3(look.pillarDepth + PillarRoot, height, look.pillarWidth);
        float x = side * (TileBuilder.Width / 2 - (look.pillarDepth - PillarRoot) / 2);
        for (float z = look.pillarSpacing / 2; z + look.pillarWidth / 2 <= _tile.length; z += look.pillarSpacing)
        {
            if (!InWindow(side, z, look.pillarWidth / 2))
                _tile.Piece(_tile.theme.pillar, new Vector3(x, height / 2, z), size);
        }
    }

    private bool InWindow(float side, float z, float halfWidth)
    {
        foreach (var (windowSide, windowZ) in _windows)
        {
            if (windowSide == side && MathF.Abs(z - windowZ) < _windowLength / 2 + halfWidth)
                return true;
        }
        return false;
    }

    // 0..1, the same for the same merlon of every copy of a tile.
    private static float Chance(int index, float side)
    {
        uint h = (uint)(index * 2 + (side > 0f ? 1 : 0)) * 2654435761u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFF) / 65535f;
    }
}
