using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>Turns a transform's local or world rotation to (or by) Euler angles in degrees.</summary>
internal sealed class RotationTween : Tween
{
    private readonly Transform _transform;
    private readonly bool _world;
    private readonly RotateMode _mode;
    private readonly Vector3 _endEuler;
    private Quaternion _start;
    private Vector3 _startEuler;
    private Vector3 _turnAxis;
    private float _turnAngle;

    public RotationTween(Transform transform, bool world, Vector3 endEuler, RotateMode mode, float duration)
        : base(duration, transform, Tweens.DefaultEase)
    {
        _transform = transform;
        _world = world;
        _mode = mode;
        _endEuler = endEuler;
    }

    private Quaternion current
    {
        get => _world ? _transform.rotation : _transform.localRotation;
        set
        {
            if (_world)
                _transform.rotation = value;
            else
                _transform.localRotation = value;
        }
    }

    private protected override void OnStart()
    {
        _start = current;
        _startEuler = Euler.FromQuaternion(_start);
        (_turnAxis, _turnAngle) = ShortTurn(Quaternion.Inverse(_start) * Euler.ToQuaternion(_endEuler));
    }

    private protected override void Render(float position)
    {
        float t = EasedProgress(position);
        current = _mode switch
        {
            RotateMode.FastBeyond360 => Euler.ToQuaternion(Interpolation.Vector3(_startEuler, _endEuler, t)),
            RotateMode.LocalAxisAdd => _start * Euler.ToQuaternion(_endEuler * t),
            _ => _start * Quaternion.CreateFromAxisAngle(_turnAxis, _turnAngle * t),
        };
    }

    /// <summary>
    /// The turn as an axis and an angle of at most a half turn. At exactly a half turn (an arrow flipped
    /// 180°) rounding would pick either way: it keeps the way the angles were given.
    /// </summary>
    private static (Vector3 axis, float angle) ShortTurn(Quaternion turn)
    {
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        float length = axis.Length();
        if (length < 1e-6f)
            return (Vector3.UnitY, 0f);
        float angle = 2f * MathF.Atan2(length, turn.W);
        if (angle > MathF.PI + 1e-4f)
            angle -= 2f * MathF.PI;
        return (axis / length, angle);
    }
}
