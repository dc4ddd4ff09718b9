using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;

namespace Desktop.Host;

/// <summary>A developer's line in the corner: the scene and the frame rate. Rebuilt only when either changes.</summary>
internal sealed class StatusOverlay(TextRenderer text)
{
    private static readonly Color _shadow = new(0f, 0f, 0f, 0.55f);
    private static readonly Color _ink = new(1f, 1f, 1f, 0.92f);

    private string _scene = "";
    private int _fps = -1;
    private string _line = "";

    public void Draw(string scene, int fps)
    {
        if (scene != _scene || fps != _fps)
        {
            _scene = scene;
            _fps = fps;
            _line = $"{scene} · {fps} FPS · developer mode";
        }
        text.Draw(_line, new Vector2(13f, 11f), 20f, _shadow);
        text.Draw(_line, new Vector2(12f, 10f), 20f, _ink);
    }
}
