using System.Numerics;
using Platform.Rendering.Cameras;
using Platform.Scenes;
using Platform.Time;

/// <summary>
/// Carries the follow camera behind and above the runner and its look-at point a little ahead of it (so
/// a blend with another camera aims between their points), and rolls it into the runner's steering.
/// </summary>
public sealed class DemoCameraFollow : Behaviour
{
    public DemoRunner? runner;

    /// <summary>What the camera looks at; moved ahead of the runner.</summary>
    public Transform? focus;

    /// <summary>Offset from the runner, metres.</summary>
    public Vector3 offset = new(0f, 3.2f, -6.5f);

    /// <summary>How far ahead of the runner the camera looks, metres.</summary>
    public float lookAhead = 6f;

    /// <summary>Degrees of dutch roll at full steer.</summary>
    public float maxDutch = 6f;

    /// <summary>Share of the way to the wanted roll covered per second.</summary>
    public float dutchResponse = 5f;

    private VirtualCamera _camera = null!;

    protected override void Awake() => _camera = GetComponent<VirtualCamera>()!;

    protected override void LateUpdate()
    {
        if (runner == null)
            return;
        var at = runner!.transform.position;
        // Follow the runner's lane only halfway, so steering reads on screen.
        float lane = at.X * 0.5f;
        transform.position = new Vector3(lane, 0f, at.Z) + offset;
        if (focus != null)
            focus!.position = new Vector3(lane, 0.5f, at.Z + lookAhead);
        // Banking into a turn to the right tips the view's top to the right: negative dutch.
        float wanted = -runner.steer * maxDutch;
        _camera.dutch += (wanted - _camera.dutch) * MathF.Min(1f, dutchResponse * Time.deltaTime);
    }
}
