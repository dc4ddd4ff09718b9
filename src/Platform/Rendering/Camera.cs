using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>A point of view. The window draws through <see cref="main"/>, looking along the transform's forward.</summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view, degrees.</summary>
    public float fieldOfView = 60f;

    /// <summary>Metres.</summary>
    public float nearClipPlane = 0.1f;

    /// <summary>Metres; nothing farther is drawn.</summary>
    public float farClipPlane = 500f;

    public CameraClearFlags clearFlags = CameraClearFlags.Sky;

    /// <summary>Fills the screen behind the scene when <see cref="clearFlags"/> is SolidColor.</summary>
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);

    /// <summary>The camera tagged "MainCamera", else the first enabled camera, else null.</summary>
    public static Camera? main => RenderWorld.current.mainCamera;

    protected override void OnEnable() => RenderWorld.Of(gameObject.engine).Add(this);

    protected override void OnDisable() => RenderWorld.Of(gameObject.engine).Remove(this);
}
