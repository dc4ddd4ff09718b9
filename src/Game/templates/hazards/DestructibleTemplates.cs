using System.Numerics;
using Platform.Content;
using Platform.Physics;
using Platform.Scenes;

/// <summary>
/// Breakable props of every weight class. Weight None breaks when run into (and the runner pays);
/// Light and Heavy stand firm, as hard obstacles, until a blow of their class or heavier.
/// </summary>
public static class DestructibleTemplates
{
    public const string ClayPot = "hazards/clay-pot";
    public const string BonePile = "hazards/bone-pile";
    public const string IceCrystal = "hazards/ice-crystal";
    public const string Snowman = "hazards/snowman";
    public const string WoodenCrate = "hazards/wooden-crate";
    public const string GlassLantern = "hazards/glass-lantern";
    public const string Carcass = "hazards/carcass";
    public const string StonePillar = "hazards/stone-pillar";
    public const string IronCage = "hazards/iron-cage";
    public const string DeadTree = "hazards/dead-tree";

    /// <summary>The material table every prop reads.</summary>
    public static readonly string Materials = GameAssets.destructionMaterials;
    /// <summary>What running into ice and snow leaves on the runner.</summary>
    public static readonly string ChillDebuff = GameAssets.slowdown;

    // The object's name also tells the blade's hit sound which surface it struck. The size is the solid's.
    private static readonly Prop[] _props =
    [
        new(ClayPot, "Ceramic pot", DestructionType.Ceramic, WeightType.None, new(0.6f, 0.8f, 0.6f), PropParts.Hit(TypeDamage.None, 0, impulse: false)),
        new(BonePile, "Bone pile", DestructionType.Bone, WeightType.None, new(1f, 0.5f, 0.8f), PropParts.Hit(TypeDamage.Trap, 0, Status.Trauma, 10f, impulse: false)),
        new(IceCrystal, "Ice crystal", DestructionType.Ice, WeightType.None, new(0.6f, 1.4f, 0.6f), PropParts.Hit(TypeDamage.Ice, 1, Status.Cooling, 20f), ChillDebuff),
        new(Snowman, "Snow man", DestructionType.Snow, WeightType.None, new(1f, 1.4f, 1f), PropParts.Hit(TypeDamage.Ice, 0, Status.Cooling, 10f, impulse: false), ChillDebuff),
        new(WoodenCrate, "Wood crate", DestructionType.Wood, WeightType.Light, new(1.1f, 1.1f, 1.1f), PropParts.Hit(TypeDamage.None, 0)),
        new(GlassLantern, "Glass lantern", DestructionType.Glass, WeightType.Light, new(0.5f, 1.2f, 0.5f), PropParts.Hit(TypeDamage.None, 0)),
        new(Carcass, "Gore carcass", DestructionType.Gore, WeightType.Light, new(0.9f, 0.9f, 1.6f), PropParts.Hit(TypeDamage.None, 0)),
        new(StonePillar, "Stone pillar", DestructionType.Stone, WeightType.Heavy, new(0.9f, 2.2f, 0.9f), PropParts.Hit(TypeDamage.None, 0)),
        new(IronCage, "Metal cage", DestructionType.Metal, WeightType.Heavy, new(1.3f, 1.6f, 1.3f), PropParts.Hit(TypeDamage.None, 0)),
        new(DeadTree, "Dead Tree", DestructionType.Tree, WeightType.Heavy, new(0.7f, 3f, 0.7f), PropParts.Hit(TypeDamage.None, 0)),
    ];

    /// <summary>Every breakable prop, each drawn from its model in the props' look file.</summary>
    public static readonly IReadOnlyList<string> all = [.. _props.Select(prop => prop.template)];

    public static void Register()
    {
        // The delegate is bound to its row, so every prop of a kind is built from the same
        // material and damage.
        foreach (var prop in _props)
            Templates.Register(prop.template, prop.Build);
    }

    private sealed record Prop(string template, string name, DestructionType material, WeightType weight, Vector3 size, Damage damage, string? debuff = null)
    {
        // Light and heavy props are walls until broken; a prop of no weight is just in the way.
        public GameObject Build()
        {
            var root = new GameObject(name) { tag = weight == WeightType.None ? GameObject.Untagged : "Hard", layer = PhysicsLayers.NotWalkable };
            var center = new Vector3(0f, size.Y / 2, 0f);
            ModelLooks.Load<PropLooks>(GameAssets.propLooks).Dress(root.transform, ModelNames.Of(template));
            PropParts.Solid(root, center, size);
            var prop = root.AddComponent<DestructibleObstacles>();
            prop.weightComplexity = weight;
            prop.destructionType = material;
            prop.destructionEffectSO = Resources.Load<DestructionEffectSO>(Materials);
            prop.damage = damage;
            prop.debuff = debuff is null ? null : Resources.Load<Debuff>(debuff);
            return root;
        }
    }
}
