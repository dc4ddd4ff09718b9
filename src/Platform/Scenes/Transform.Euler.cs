using System.Numerics;

namespace Platform.Scenes;

public sealed partial class Transform
{
    /// <summary>World rotation as Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 eulerAngles
    {
        get => Euler.FromQuaternion(rotation);
        set => rotation = Euler.ToQuaternion(value);
    }

    public Vector3 localEulerAngles
    {
        get => Euler.FromQuaternion(localRotation);
        set => localRotation = Euler.ToQuaternion(value);
    }
}
