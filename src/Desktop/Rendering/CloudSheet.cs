using System.Numerics;
using Platform.Rendering;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Desktop.Rendering;

/// <summary>
/// The clouds: a flat sheet high over the eye, textured in world space so the runner passes under
/// them, drifting slowly, thinning out towards the horizon. The texture is made when a cover first
/// shows and kept while it lasts.
/// </summary>
internal sealed class CloudSheet : IDisposable
{
    // Quads along each side of the sheet.
    private const int Grid = 16;

    // The sheet spans this many times its height to each side.
    private const float Reach = 10f;

    // Share of the reach where thinning out begins.
    private const float FadeFrom = 0.3f;

    private CloudCover? _cover;
    private Texture2D _texture;

    public void Draw(CloudCover? cover, Vector3 eye, float seconds)
    {
        if (cover is null || cover.cover <= 0f)
            return;
        if (!ReferenceEquals(cover, _cover))
            Replace(cover);
        float reach = cover.height * Reach;
        var tint = cover.color.ToRaylib();
        float drift = cover.drift * seconds;
        Rlgl.SetTexture(_texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int j = 0; j < Grid; j++)
        {
            for (int i = 0; i < Grid; i++)
            {
                Corner(cover, eye, reach, drift, tint, i, j);
                Corner(cover, eye, reach, drift, tint, i, j + 1);
                Corner(cover, eye, reach, drift, tint, i + 1, j + 1);
                Corner(cover, eye, reach, drift, tint, i + 1, j);
            }
        }
        Rlgl.End();
        // Texture 0 would leave the clouds' texture on whatever the batch draws next.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
    }

    public void Dispose()
    {
        if (_cover is not null)
            Raylib.UnloadTexture(_texture);
        _cover = null;
    }

    /// <summary>0..1: how much of the clouds shows at <paramref name="share"/> of the sheet's reach from its middle.</summary>
    public static float Fade(float share) => 1f - SmoothStep.Between(FadeFrom, 1f, share);

    private void Replace(CloudCover cover)
    {
        Dispose();
        _texture = CloudTexture.Make(cover);
        _cover = cover;
    }

    private static void Corner(CloudCover cover, Vector3 eye, float reach, float drift, RlColor tint, int i, int j)
    {
        var offset = new Vector2(i * 2f / Grid - 1f, j * 2f / Grid - 1f);
        float x = eye.X + offset.X * reach;
        float z = eye.Z + offset.Y * reach;
        var p = ZMirror.Point(new Vector3(x, eye.Y + cover.height, z));
        Rlgl.Color4ub(tint.R, tint.G, tint.B, (byte)(tint.A * Fade(offset.Length())));
        Rlgl.TexCoord2f((x + drift) / cover.scale, z / cover.scale);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
