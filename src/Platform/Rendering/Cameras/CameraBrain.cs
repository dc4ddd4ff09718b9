using Platform.Scenes;

namespace Platform.Rendering.Cameras;

/// <summary>
/// Put on the object of the real <see cref="Camera"/>: each frame it shows the live virtual camera,
/// and when another one goes live it blends position, facing, field of view and roll over
/// <see cref="defaultBlendTime"/>. It works in LateUpdate: targets move in physics steps, Update,
/// tweens and animators, all of which have run by then, so the view never trails its target by a
/// frame. A target moved in LateUpdate is seen the same frame if its mover was created before the brain.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    /// <summary>Seconds a change of live camera takes; 0 cuts.</summary>
    public float defaultBlendTime = 2f;

    /// <summary>True: blends and shake run on real time, through pauses.</summary>
    public bool ignoreTimeScale;

    private Camera? _camera;
    private VirtualCamera? _live;
    private CameraBlend _blend;
    private CameraPose _shown;
    private bool _hasShown;

    /// <summary>The virtual camera being shown (or blended to), or null before any was live.</summary>
    public VirtualCamera? activeVirtualCamera => _live;

    public bool isBlending => _blend.isActive;

    /// <summary>The live camera's eased share of the view, 0..1; 1 when no blend runs.</summary>
    public float blendWeight => _blend.weight;

    /// <summary>The view given to the camera last, its parts apart.</summary>
    public CameraPose shownPose => _shown;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate()
    {
        float deltaTime = ignoreTimeScale ? Platform.Time.Time.unscaledDeltaTime : Platform.Time.Time.deltaTime;
        var live = FindLive(RenderWorld.Of(gameObject.engine).virtualCameras);
        if (live is null)
        {
            // The camera keeps its last view; the next live camera blends in from it.
            _live = null;
            _blend.Stop();
            return;
        }
        if (live != _live)
            GoLive(live);
        else
            _blend.Advance(deltaTime);
        Show(deltaTime);
    }

    private void GoLive(VirtualCamera live)
    {
        if (!_hasShown || defaultBlendTime <= 0f)
            _blend.Stop();
        else
            _blend.Start(_blend.isActive ? null : _live, _shown, defaultBlendTime);
        _live = live;
    }

    private void Show(float deltaTime)
    {
        var pose = _live!.Evaluate(deltaTime);
        if (_blend.isActive)
            pose = CameraPose.Blend(_blend.Source(deltaTime), pose, _blend.weight);
        _shown = pose;
        _hasShown = true;
        transform.SetPositionAndRotation(pose.viewPosition, pose.viewRotation);
        if (_camera != null)
            _camera!.fieldOfView = pose.fieldOfView;
    }

    // The highest priority wins; among equals the one enabled last.
    private static VirtualCamera? FindLive(IReadOnlyList<VirtualCamera> cameras)
    {
        VirtualCamera? best = null;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (best is null || cameras[i].priority >= best.priority)
                best = cameras[i];
        }
        return best;
    }
}
