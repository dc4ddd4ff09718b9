using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

// The side walls and the verges beyond them; a cannon's window is a slot at body height, too low for
// the character to pass, so its balls cross the track while nothing leaves it.
internal sealed partial class TileBuilder
{
    /// <summary>Metres of wall kept below and above a window: the ball's path runs between them.</summary>
    private const float WindowBottom = 0.5f;
    private const float WindowTop = 1.6f;

    /// <summary>Metres along the track a window spans.</summary>
    private const float WindowLength = 1.8f;

    /// <summary>A cannon on the verge beyond the wall on <paramref name="side"/> (±1), firing across the track through a window.</summary>
    public TileBuilder Cannon(float side, float z)
    {
        _windows.Add((side, z));
        return Hazard(side > 0f ? CannonTemplates.Right : CannonTemplates.Left, side * CannonTemplates.TrackOffset, z);
    }

    private void WallsAndVerges()
    {
        _windows.Sort(static (a, b) => a.z.CompareTo(b.z));
        var verge = new Vector3(VergeWidth, 1f, _length);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Wall(side);
            new WallDressing(this, _windows, WindowLength).Dress(side, WallThickness);
            Box(_theme.verge, GameObject.Untagged, new Vector3(side * VergeCentre, -0.5f, _length / 2), verge, GroundSlab.mesh);
        }
    }

    private void Wall(float side)
    {
        float from = 0f;
        foreach (var (windowSide, z) in _windows)
        {
            if (windowSide != side)
                continue;
            WallPiece(side, from, z - WindowLength / 2, -WallDepth, WallHeight);
            WallPiece(side, z - WindowLength / 2, z + WindowLength / 2, -WallDepth, WindowBottom);
            WallPiece(side, z - WindowLength / 2, z + WindowLength / 2, WindowTop, WallHeight);
            from = z + WindowLength / 2;
        }
        WallPiece(side, from, _length, -WallDepth, WallHeight);
    }

    // Brushing a wall slides the character back in.
    private void WallPiece(float side, float from, float to, float bottom, float top)
    {
        var size = new Vector3(WallThickness, top - bottom, to - from);
        var center = new Vector3(side * (Width / 2 + WallThickness / 2), (top + bottom) / 2, (from + to) / 2);
        Box(_theme.wall, "Inswept", center, size).layer = PhysicsLayers.NotWalkable;
    }
}
