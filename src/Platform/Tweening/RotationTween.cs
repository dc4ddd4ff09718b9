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
    private Quaternion _end;
    private Vector3 _startEuler;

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
        _end = Euler.ToQuaternion(_endEuler);
    }

    private protected override void Render(float position)
    {
        float t = EasedProgress(position);
        current = _mode switch
        {
            RotateMode.FastBeyond360 => Euler.ToQuaternion(Interpolation.Vector3(_startEuler, _endEuler, t)),
            RotateMode.LocalAxisAdd => _start * Euler.ToQuaternion(_endEuler * t),
            _ => Quaternion.Slerp(_start, _end, t),
        };
    }
}
