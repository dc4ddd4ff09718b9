using System.Numerics;
using Platform.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The finishing pass: the scene is drawn into a texture the size of the window, then onto the screen
/// through the act's colour grade (tint, saturation, contrast) and vignette. The texture follows the window's size.
/// </summary>
internal sealed class PostPass : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec3 gradeTint;
        uniform vec3 grading;
        out vec4 finalColor;

        void main()
        {
            vec3 c = texture(texture0, fragTexCoord).rgb * gradeTint;
            float luminance = dot(c, vec3(0.2126, 0.7152, 0.0722));
            c = mix(vec3(luminance), c, grading.x);
            c = (c - 0.5) * grading.y + 0.5;
            vec2 fromCentre = fragTexCoord - 0.5;
            c *= 1.0 - grading.z * smoothstep(0.2, 0.75, dot(fromCentre, fromCentre) * 2.0);
            finalColor = vec4(clamp(c, 0.0, 1.0), 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _gradeTint;
    private readonly int _grading;
    private RenderTexture2D _target;

    public PostPass()
    {
        _shader = Raylib.LoadShaderFromMemory(null, Fragment);
        if (_shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The finishing shader failed to compile; raylib's log above says why.");
        _gradeTint = Raylib.GetShaderLocation(_shader, "gradeTint");
        _grading = Raylib.GetShaderLocation(_shader, "grading");
    }

    /// <summary>Sends the drawing that follows into the pass's texture, made anew when the window's size changed.</summary>
    public void Begin(int width, int height)
    {
        if (_target.Texture.Width != width || _target.Texture.Height != height)
        {
            Unload();
            _target = Raylib.LoadRenderTexture(width, height);
        }
        Raylib.BeginTextureMode(_target);
    }

    /// <summary>Draws the texture onto the screen through the grade of <paramref name="look"/>.</summary>
    public void End(LightingLook look)
    {
        Raylib.EndTextureMode();
        var tint = look.gradeTint;
        Raylib.SetShaderValue(_shader, _gradeTint, new Vector3(tint.r, tint.g, tint.b), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _grading, new Vector3(look.saturation, look.contrast, look.vignette), ShaderUniformDataType.Vec3);
        Raylib.BeginShaderMode(_shader);
        // Render textures are stored bottom up.
        var whole = new Rectangle(0f, 0f, _target.Texture.Width, -_target.Texture.Height);
        Raylib.DrawTextureRec(_target.Texture, whole, Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Unload();
        Raylib.UnloadShader(_shader);
    }

    private void Unload()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
