using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>
/// Shakes a transform's local position about where it stood when the shake started, and puts it back
/// there at the end. Local, so a moving parent carries the shake along instead of being fought.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Transform _transform;
    private readonly Vector3[] _path;
    private Vector3 _origin;

    public ShakeTween(Transform transform, float duration, Vector3[] path)
        : base(duration, transform, Ease.Linear)
    {
        _transform = transform;
        _path = path;
    }

    private protected override void OnStart() => _origin = _transform.localPosition;

    private protected override void Render(float position) =>
        _transform.localPosition = _origin + ShakePath.Sample(_path, EasedProgress(position));
}
