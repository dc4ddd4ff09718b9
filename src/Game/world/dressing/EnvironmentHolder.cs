using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// A box-shaped dressing area: places one decoration drawn by weight at a random spot in its box, turned
/// and sized within the entry's ranges, dropped onto whatever lies below.
/// </summary>
public partial class EnvironmentHolder : Behaviour
{
    // Spans this narrow count as fixed values, not ranges.
    private const float RotationSpan = 0.1f;
    private const float ScaleSpan = 0.1f;

    /// <summary>The ranges of entries that ask for the default.</summary>
    public EnvironmentTransformSettings defaultEnvironment = new();

    public List<Environment> environmentList = new();

    private BoxCollider _boxCollider = null!;

    private readonly List<int> _weights = new();

    public void SpawnEnvironment()
    {
        if (environmentList.Count == 0)
            return;
        var entry = environmentList[GetRandomItem()];
        if (entry.prefab is null)
            return;
        var placement = new EnvironmentTransform();
        GetRandomPosition(ref placement);
        GetRandomRotation(entry, ref placement);
        GetRandomScale(entry, ref placement);
        InstantiateObject(entry.prefab, placement);
    }

    public int GetRandomItem() => WeightedRandomSelector.SelectRandomWithWeight(getListValue());

    // Named so by the tools that call it.
#pragma warning disable IDE1006
    public List<int> getListValue()
    {
        _weights.Clear();
        for (int i = 0; i < environmentList.Count; i++)
            _weights.Add(environmentList[i].weight);
        return _weights;
    }
#pragma warning restore IDE1006

    // Only the box's size counts: its centre offset, rotation and scale are not applied.
    public void GetRandomPosition(ref EnvironmentTransform environmentTransform)
    {
        _boxCollider = GetComponent<BoxCollider>()!;
        var size = _boxCollider.size;
        float x = Rng.Range(-size.X / 2, size.X / 2);
        float z = Rng.Range(-size.Z / 2, size.Z / 2);
        environmentTransform.position = transform.position + new Vector3(x, 0f, z);
    }

    public void GetRandomRotation(Environment environment, ref EnvironmentTransform environmentTransform)
    {
        var ranges = RangesOf(environment);
        environmentTransform.rotation = new Vector3(Angle(ranges.rotationXRange), Angle(ranges.rotationYRange), Angle(ranges.rotationZRange));
    }

    public void GetRandomScale(Environment environment, ref EnvironmentTransform environmentTransform)
    {
        var range = RangesOf(environment).scaleRange;
        float scale = range.Y - range.X < ScaleSpan ? 1f : Rng.Range(range.X, range.Y);
        environmentTransform.scaleCoefficient = new Vector3(scale);
    }

    /// <summary>Creates the decoration under the holder, then drops it onto the first thing straight below.</summary>
    public void InstantiateObject(ObjectTemplate prefab, EnvironmentTransform environmentTransform)
    {
        var decoration = Instantiate(prefab, environmentTransform.position, Euler.ToQuaternion(environmentTransform.rotation), transform).transform;
        decoration.localScale = environmentTransform.scaleCoefficient;
        if (Physics.Raycast(decoration.position, -Vector3.UnitY, out var hit))
            decoration.position = hit.point;
    }

    private EnvironmentTransformSettings RangesOf(Environment environment) =>
        environment.useDefaultTransform ? defaultEnvironment : environment.EnvironmentTransformSettings;

    private static float Angle(Vector2 range) => range.Y - range.X > RotationSpan ? Rng.Range(range.X, range.Y) : 0f;
}
