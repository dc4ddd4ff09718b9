using System.Numerics;
using Platform.Scenes;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// Turns a body towards where the player stood when the turn began: each frame a spherical blend by t,
/// t growing by frame time × speed, ending after the frame in which t reaches 1.
/// </summary>
public sealed class TurnRoutine : IDisposable
{
    private readonly Transform _body;
    private readonly float _speed;
    private readonly IDisposable _frames;
    private Quaternion _aim;
    private float _t;

    public TurnRoutine(Transform body, Vector3 lookAt, float speed)
    {
        _body = body;
        _speed = speed;
        _aim = LookFrom(body.position, lookAt, body.rotation);
        _frames = Observable.EveryUpdate().Subscribe(this, static (_, turn) => turn.Step());
    }

    public bool isRunning { get; private set; } = true;

    public void Dispose()
    {
        isRunning = false;
        _frames.Dispose();
    }

    private void Step()
    {
        if (!_body)
        {
            Dispose();
            return;
        }
        _body.rotation = Quaternion.Slerp(_body.rotation, _aim, MathF.Min(_t, 1f));
        bool done = _t >= 1f;
        _t += Time.deltaTime * _speed;
        if (done)
            Dispose();
    }

    // Looking straight down or up has no heading: keep the one the body has.
    private static Quaternion LookFrom(Vector3 from, Vector3 to, Quaternion current)
    {
        var direction = to - from;
        return direction.LengthSquared() < 1e-10f ? current : Euler.LookRotation(direction, Vector3.UnitY);
    }
}
