namespace Platform.Rendering.Cameras;

/// <summary>
/// A blend under way from the camera shown before to the live one. The view it starts from keeps
/// moving with that camera, unless the blend cut into another blend: then it starts from the frozen
/// view of that moment (as also when the old camera is destroyed).
/// </summary>
internal struct CameraBlend
{
    // Ends this close to the duration, so float steps summing to a hair under it do not add a frame.
    private const float EndSlack = 1e-4f;

    private VirtualCamera? _from;
    private CameraPose _frozen;
    private float _elapsed;
    private float _duration;

    public bool isActive { get; private set; }

    /// <summary>Eased (slow in, slow out) share of the live camera, 0..1; 1 when no blend runs.</summary>
    public readonly float weight => isActive ? Ease(_elapsed / _duration) : 1f;

    public void Start(VirtualCamera? from, in CameraPose shownNow, float duration)
    {
        _from = from;
        _frozen = shownNow;
        _elapsed = 0f;
        _duration = duration;
        isActive = true;
    }

    public void Advance(float deltaTime)
    {
        _elapsed += deltaTime;
        if (_elapsed >= _duration - EndSlack)
            isActive = false;
    }

    /// <summary>The view the blend starts from, as of this frame.</summary>
    public CameraPose Source(float deltaTime)
    {
        if (_from != null)
            _frozen = _from!.Evaluate(deltaTime);
        return _frozen;
    }

    public void Stop()
    {
        isActive = false;
        _from = null;
    }

    private static float Ease(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
