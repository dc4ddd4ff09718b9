using System.Numerics;

/// <summary>One placement being drawn: where, how turned (degrees) and how large.</summary>
public struct EnvironmentTransform
{
    public Vector3 scaleCoefficient;

    public Vector3 rotation;

    public Vector3 position;
}
