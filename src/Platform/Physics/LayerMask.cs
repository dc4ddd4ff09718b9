namespace Platform.Physics;

/// <summary>A set of layers, one bit per layer; converts to and from a plain int.</summary>
public struct LayerMask
{
    public int value;

    public LayerMask(int value)
    {
        this.value = value;
    }

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    public static int NameToLayer(string layerName) => PhysicsLayers.IndexOf(layerName);

    public static string LayerToName(int layer) => PhysicsLayers.NameOf(layer);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        foreach (var name in layerNames)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public readonly bool Contains(int layer) => (value & (1 << layer)) != 0;
}
