/*
 * Registers one particle burst per breakable material, all with the same count and speed, so that
 * only colour and gravity tell them apart. The names must match those the material table uses.
 */
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The bursts of broken props, one per material; the material table names them.</summary>
internal static class DestructionEffects
{
    /// <summary>
    /// A constant because the ice prison also fetches this burst, for its own shattering.
    /// </summary>
    public const string Ice = "effects/destruction-ice";

    private static readonly (string name, Color color, float gravity)[] _bursts =
    [
        ("effects/destruction-wood", new Color(0.55f, 0.38f, 0.2f), 1f),
        ("effects/destruction-stone", new Color(0.6f, 0.6f, 0.58f), 1.2f),
        ("effects/destruction-metal", new Color(0.45f, 0.47f, 0.5f), 1.2f),
        ("effects/destruction-bone", new Color(0.9f, 0.88f, 0.8f), 1f),
        ("effects/destruction-ceramic", new Color(0.75f, 0.45f, 0.3f), 1f),
        ("effects/destruction-glass", new Color(0.8f, 0.95f, 0.9f), 0.8f),
        ("effects/destruction-tree", new Color(0.35f, 0.25f, 0.15f), 0.9f),
        ("effects/destruction-gore", new Color(0.55f, 0.05f, 0.05f), 1f),
        (Ice, new Color(0.7f, 0.9f, 1f), 0.8f),
        ("effects/destruction-snow", new Color(0.95f, 0.95f, 1f), 0.3f),
    ];

    public static void Register()
    {
        // Each pass has its own name, color and gravity, so every lambda keeps the values of its
        // row.
        foreach (var (name, color, gravity) in _bursts)
            Templates.Register(name, () => PropParts.Burst(name, color, count: 30, speed: 4f, gravity));
    }
}
