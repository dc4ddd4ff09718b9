using System.Numerics;

/// <summary>The ranges a decoration's size and rotation are drawn from; each pair is (minimum, maximum).</summary>
[Serializable]
public class EnvironmentTransformSettings
{
    /// <summary>Uniform scale; a span under 0.1 means 1.</summary>
    public Vector2 scaleRange = Vector2.One;

    /// <summary>Degrees; a span of 0.1 or less means 0.</summary>
    public Vector2 rotationXRange;

    public Vector2 rotationYRange;

    public Vector2 rotationZRange;
}
