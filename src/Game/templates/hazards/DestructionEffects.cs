/// <summary>The bursts of broken props, one per material; the material table names them.</summary>
internal static class DestructionEffects
{
    /// <summary>
    /// A constant because the ice prison also fetches this burst, for its own shattering.
    /// </summary>
    public const string Ice = "effects/destruction-ice";

    private static readonly string[] _materials = ["wood", "stone", "metal", "bone", "ceramic", "glass", "tree", "gore", "ice", "snow"];

    public static void Register()
    {
        foreach (var material in _materials)
        {
            var template = "effects/destruction-" + material;
            Bursts.Register(template, template);
        }
    }
}
