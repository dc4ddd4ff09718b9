using System.Numerics;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// Turns a body towards where the player stood when the turn began: each frame a spherical blend by t,
/// t growing by frame time × speed, ending after the frame in which t reaches 1. One routine serves
/// every turn of its body: it listens to the frames from its first turn until it is disposed.
/// </summary>
public sealed class TurnRoutine : IDisposable
{
    private readonly Transform _body;
    private IDisposable? _frames;
    private Quaternion _aim;
    private float _speed;
    private float _t;

    public TurnRoutine(Transform body) => _body = body;

    public bool isRunning { get; private set; }

    /// <summary>Starts a turn towards <paramref name="lookAt"/> at <paramref name="speed"/> blends a second, ending any turn under way.</summary>
    public void Begin(Vector3 lookAt, float speed)
    {
        _aim = LookFrom(_body.position, lookAt, _body.rotation);
        _speed = speed;
        _t = 0f;
        isRunning = true;
        _frames ??= Observable.EveryUpdate().Subscribe(this, static (_, turn) => turn.Step());
    }

    public void Dispose()
    {
        isRunning = false;
        _frames?.Dispose();
        _frames = null;
    }

    private void Step()
    {
        if (!isRunning)
            return;
        if (!_body)
        {
            Dispose();
            return;
        }
        _body.rotation = Quaternion.Slerp(_body.rotation, _aim, MathF.Min(_t, 1f));
        bool done = _t >= 1f;
        _t += Time.deltaTime * _speed;
        if (done)
            isRunning = false;
    }

    // Looking straight down or up has no heading: keep the one the body has.
    private static Quaternion LookFrom(Vector3 from, Vector3 to, Quaternion current)
    {
        var direction = to - from;
        return direction.LengthSquared() < 1e-10f ? current : Euler.LookRotation(direction, Vector3.UnitY);
    }
}
