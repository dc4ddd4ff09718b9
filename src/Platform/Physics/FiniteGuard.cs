using System.Numerics;
using Platform.Device;

namespace Platform.Physics;

/// <summary>
/// Stops a NaN or an infinity on its way from game code into Jitter, which would carry it into every body
/// it touches and throw in a later step, far from whoever wrote it. The value is refused with an error
/// naming the object, the quantity and the caller; the body carries on as it was.
/// </summary>
internal static class FiniteGuard
{
    public static bool Accepts(Vector3 value, Scenes.Component owner, string quantity)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
            return true;
        Refuse(value.ToString(), owner, quantity);
        return false;
    }

    /// <summary>A rotation must also have a length, or normalising it gives NaN.</summary>
    public static bool Accepts(Quaternion value, Scenes.Component owner, string quantity)
    {
        // NaN or infinite parts make the squared length NaN or infinite.
        float lengthSquared = value.LengthSquared();
        if (lengthSquared > 0f && float.IsFinite(lengthSquared))
            return true;
        Refuse(value.ToString(), owner, quantity);
        return false;
    }

    private static void Refuse(string value, Scenes.Component owner, string quantity) =>
        Debug.LogError($"'{owner.gameObject.name}': {quantity} {value} is not a finite value and was ignored.\n{Environment.StackTrace}");
}
