using System.Numerics;

/// <summary>
/// Launch velocities, angles and flight times of parabolic arcs. Pure functions of the arguments
/// and the global gravity at the moment of the call; only gravity's vertical part is used.
/// </summary>
public static class Ballistics
{
    private const float RadToDeg = 57.29578f;
    private const float MinHorizontalDistance = 0.00001f;

    /// <summary>Velocity along the parabola y = a·s² + b·s (s = horizontal distance, a &lt; 0 its curvature).</summary>
    public static Vector3 VelocityByA(Vector3 start, Vector3 end, float a)
    {
        var (direction, h) = Horizontal(start, end);
        float horizontalSpeed = MathF.Sqrt(Gravity() / (2f * a));
        float b = (end.Y - start.Y) / h - a * h;
        return new Vector3(direction.X * horizontalSpeed, b * horizontalSpeed, direction.Z * horizontalSpeed);
    }

    /// <summary>Velocity that reaches <paramref name="end"/> after <paramref name="time"/> seconds.</summary>
    public static Vector3 VelocityByTime(Vector3 start, Vector3 end, float time)
    {
        var delta = end - start;
        return new Vector3(delta.X / time, delta.Y / time - 0.5f * Gravity() * time, delta.Z / time);
    }

    /// <summary>Velocity of an arc whose apex lies <paramref name="heightFromEnd"/> above the end.</summary>
    public static Vector3 VelocityByHeight(Vector3 start, Vector3 end, float heightFromEnd)
    {
        float g = Gravity();
        float rise = end.Y + heightFromEnd - start.Y;
        // An apex below the start cannot be reached by rising: drop straight from the start's height.
        float flightTime = rise >= 0f
            ? FallTime(rise, g) + FallTime(heightFromEnd, g)
            : FallTime(start.Y - end.Y, g);
        return VelocityByTime(start, end, flightTime);
    }

    /// <summary>Flight time of a symmetric arc with that apex height; the points are not used.</summary>
    public static float TimeByHeight(Vector3 start, Vector3 end, float heightFromEnd, float gravity) =>
        2f * FallTime(heightFromEnd, gravity);

    /// <summary>Launch angles in degrees that reach the end at that speed; false when out of reach.</summary>
    public static bool AnglesBySpeed(Vector3 start, Vector3 end, float speed, out float lowAngle, out float highAngle)
    {
        var (_, h) = Horizontal(start, end);
        float dy = end.Y - start.Y;
        float k = 2f * speed * speed / (h * Gravity());
        float discriminant = k * k - 4f * (1f - k * dy / h);
        if (discriminant < 0f)
        {
            lowAngle = highAngle = 0f;
            return false;
        }
        float root = MathF.Sqrt(discriminant);
        lowAngle = MathF.Atan((-k - root) / 2f) * RadToDeg;
        highAngle = MathF.Atan((root - k) / 2f) * RadToDeg;
        return true;
    }

    /// <summary>Launch velocities at that speed for both angles; zero vectors and false when out of reach.</summary>
    public static bool VelocitiesBySpeed(Vector3 start, Vector3 end, float speed, out Vector3 lowAngleV, out Vector3 highAngleV)
    {
        if (!AnglesBySpeed(start, end, speed, out float lowAngle, out float highAngle))
        {
            lowAngleV = highAngleV = Vector3.Zero;
            return false;
        }
        var (direction, h) = Horizontal(start, end);
        // Straight above or below there is no horizontal direction, hence no axis to turn about:
        // the zero direction stays zero when turned, and so do both velocities.
        if (h <= MinHorizontalDistance)
        {
            lowAngleV = highAngleV = Vector3.Zero;
            return true;
        }
        lowAngleV = Raise(direction, lowAngle) * speed;
        highAngleV = Raise(direction, highAngle) * speed;
        return true;
    }

    private static float Gravity() => Platform.Physics.Physics.gravity.Y;

    private static float FallTime(float height, float gravity) => MathF.Sqrt(-2f * height / gravity);

    private static (Vector3 direction, float distance) Horizontal(Vector3 start, Vector3 end)
    {
        float dx = end.X - start.X;
        float dz = end.Z - start.Z;
        float h = MathF.Sqrt(dx * dx + dz * dz);
        return (new Vector3(dx / h, 0f, dz / h), h);
    }

    // Turning a horizontal unit direction about down × direction by a positive angle tilts it
    // towards +y, which is this blend of the direction and world up.
    private static Vector3 Raise(Vector3 direction, float degrees)
    {
        float radians = degrees / RadToDeg;
        return direction * MathF.Cos(radians) + Vector3.UnitY * MathF.Sin(radians);
    }
}
