using System.Numerics;
using Raylib_cs;
using RlMaterial = Raylib_cs.Material;

namespace Desktop.Rendering;

/// <summary>
/// The sun's depth, seen along the light through a <see cref="ShadowVolume"/>: a depth-only framebuffer
/// whose depth texture the lit shader samples. Made once with the renderer; needs an open window.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Texels along each side.</summary>
    public const int Size = 2048;

    // Casters only write depth.
    private const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    private const string DepthFragment = """
        #version 330
        void main() { }
        """;

    private readonly RenderTexture2D _target;
    private readonly Shader _depthShader;
    private RlMaterial _material;

    public ShadowMap()
    {
        uint depth = Rlgl.LoadTextureDepth(Size, Size, false);
        uint framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer))
            throw new InvalidOperationException("The shadow map's framebuffer is incomplete on this driver.");
        // BeginTextureMode reads the size from the colour texture, which a depth-only target lacks.
        _target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Width = Size, Height = Size },
            Depth = new Texture2D { Id = depth, Width = Size, Height = Size, Mipmaps = 1 },
        };
        _depthShader = Raylib.LoadShaderFromMemory(DepthVertex, DepthFragment);
        if (_depthShader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException("The shadow depth shader failed to compile; raylib's log above says why.");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _depthShader;
    }

    /// <summary>The material casters are drawn with between <see cref="Begin"/> and <see cref="End"/>.</summary>
    public RlMaterial material => _material;

    public uint depthTexture => _target.Depth.Id;

    /// <summary>World (raylib space) to the map's clip space, as the last <see cref="Begin"/> set it.</summary>
    public Matrix4x4 lightViewProjection { get; private set; }

    /// <summary>Metres one texel covers, as the last <see cref="Begin"/> set it.</summary>
    public float texelMetres { get; private set; }

    /// <summary>Starts drawing casters into the map; <paramref name="volume"/> is in raylib's space.</summary>
    public void Begin(in ShadowVolume volume)
    {
        var view = Raymath.MatrixLookAt(volume.eye, volume.eye + volume.forward, volume.up);
        float h = volume.halfSize;
        var projection = Raymath.MatrixOrtho(-h, h, -h, h, 0.0, volume.depth);
        lightViewProjection = Raymath.MatrixMultiply(view, projection);
        texelMetres = 2f * h / Size;
        Raylib.BeginTextureMode(_target);
        Raylib.ClearBackground(Color.White);
        Raylib.BeginMode3D(new Camera3D(volume.eye, volume.eye + volume.forward, volume.up, 45f, CameraProjection.Orthographic));
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        // Back faces into the map: a lit face never shades itself.
        Rlgl.SetCullFace(0);
    }

    public void End()
    {
        Rlgl.SetCullFace(1);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_depthShader);
        // Takes the attached depth texture with it.
        Rlgl.UnloadFramebuffer(_target.Id);
        Raylib.MemFree(_material.Maps);
        _material.Maps = null;
    }
}
