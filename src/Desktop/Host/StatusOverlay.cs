using System.Numerics;
using Desktop.Rendering;
using Platform.Rendering;
using Platform.UI;

namespace Desktop.Host;

/// <summary>
/// A developer's line at the foot of the screen, centred: the scene and the frame rate. The level's display
/// keeps to the top edge, the player's state line to the bottom left and the controls hint to the bottom
/// right, so nothing hides behind the line. Rebuilt only when either changes.
/// </summary>
internal sealed class StatusOverlay(TextRenderer text)
{
    private const float Size = 20f;
    private const float Margin = 12f;

    private static readonly Color _shadow = new(0f, 0f, 0f, 0.55f);
    private static readonly Color _ink = new(1f, 1f, 1f, 0.92f);

    private string _scene = "";
    private int _fps = -1;
    private string _line = "";
    private float _width;

    public void Draw(string scene, int fps)
    {
        if (scene != _scene || fps != _fps)
        {
            _scene = scene;
            _fps = fps;
            _line = $"{scene} · {fps} FPS · developer mode";
            _width = text.Measure(_line, Size).X;
        }
        var at = new Vector2((Screen.width - _width) * 0.5f, Screen.height - Margin - Size);
        text.Draw(_line, at + Vector2.One, Size, _shadow);
        text.Draw(_line, at, Size, _ink);
    }
}
