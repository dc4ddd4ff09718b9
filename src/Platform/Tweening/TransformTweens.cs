using System.Numerics;
using Platform.Scenes;

namespace Platform.Tweening;

/// <summary>Tweens of a transform; the transform is their target, so <see cref="DOKill"/> stops them.</summary>
public static class TransformTweens
{
    public static Tween DOMove(this Transform transform, Vector3 end, float duration) =>
        Tweens.Start(new ValueAccess<Vector3>(transform,
                static t => ((Transform)t).position,
                static (t, v) => ((Transform)t).position = v),
            Interpolation.Vector3, end, duration, transform);

    public static Tween DOLocalMove(this Transform transform, Vector3 end, float duration) =>
        Tweens.Start(new ValueAccess<Vector3>(transform,
                static t => ((Transform)t).localPosition,
                static (t, v) => ((Transform)t).localPosition = v),
            Interpolation.Vector3, end, duration, transform);

    public static Tween DOScale(this Transform transform, Vector3 end, float duration) =>
        Tweens.Start(new ValueAccess<Vector3>(transform,
                static t => ((Transform)t).localScale,
                static (t, v) => ((Transform)t).localScale = v),
            Interpolation.Vector3, end, duration, transform);

    /// <summary>Scales uniformly.</summary>
    public static Tween DOScale(this Transform transform, float end, float duration) =>
        DOScale(transform, new Vector3(end), duration);

    /// <summary>Turns the world rotation to Euler angles in degrees.</summary>
    public static Tween DORotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.runner.Add(new RotationTween(transform, world: true, euler, mode, duration));

    /// <summary>Turns the local rotation to Euler angles in degrees.</summary>
    public static Tween DOLocalRotate(this Transform transform, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Tweens.runner.Add(new RotationTween(transform, world: false, euler, mode, duration));

    /// <summary>
    /// Shakes the local position and returns it to where it started. <paramref name="vibrato"/>: swings per
    /// second; <paramref name="randomness"/>: degrees a swing may turn from straight back; a strength with
    /// z = 0 shakes in the x-y plane; <paramref name="fadeOut"/> shrinks the swings to nothing by the end.
    /// </summary>
    public static Tween DOShakePosition(this Transform transform, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true)
    {
        var path = ShakePath.Build(duration, strength, vibrato, randomness, fadeOut);
        return Tweens.runner.Add(new ShakeTween(transform, duration, path));
    }

    /// <summary>Shakes on all three axes by up to <paramref name="strength"/>.</summary>
    public static Tween DOShakePosition(this Transform transform, float duration, float strength = 1f,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        DOShakePosition(transform, duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Kills this transform's tweens; returns how many.</summary>
    public static int DOKill(this Transform transform, bool complete = false) => Tweens.Kill(transform, complete);
}
