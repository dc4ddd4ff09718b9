using System.Numerics;
using Platform.Content;
using Platform.Physics;
using Platform.Rendering;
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

    // The object's name also tells the blade's hit sound which surface it struck.
    private static readonly Prop[] _props =
    [
        new(ClayPot, "Ceramic pot", DestructionType.Ceramic, WeightType.None, PrimitiveShape.Cylinder, new(0.6f, 0.8f, 0.6f), new(0.75f, 0.45f, 0.3f), PropParts.Hit(TypeDamage.None, 0, impulse: false)),
        new(BonePile, "Bone pile", DestructionType.Bone, WeightType.None, PrimitiveShape.Box, new(1f, 0.5f, 0.8f), new(0.9f, 0.88f, 0.8f), PropParts.Hit(TypeDamage.Trap, 0, Status.Trauma, 10f, impulse: false)),
        new(IceCrystal, "Ice crystal", DestructionType.Ice, WeightType.None, PrimitiveShape.Box, new(0.6f, 1.4f, 0.6f), new(0.7f, 0.9f, 1f), PropParts.Hit(TypeDamage.Ice, 1, Status.Cooling, 20f), ChillDebuff),
        new(Snowman, "Snow man", DestructionType.Snow, WeightType.None, PrimitiveShape.Sphere, new(1f, 1.4f, 1f), new(0.95f, 0.95f, 1f), PropParts.Hit(TypeDamage.Ice, 0, Status.Cooling, 10f, impulse: false), ChillDebuff),
        new(WoodenCrate, "Wood crate", DestructionType.Wood, WeightType.Light, PrimitiveShape.Box, new(1.1f, 1.1f, 1.1f), new(0.55f, 0.38f, 0.2f), PropParts.Hit(TypeDamage.None, 0)),
        new(GlassLantern, "Glass lantern", DestructionType.Glass, WeightType.Light, PrimitiveShape.Cylinder, new(0.5f, 1.2f, 0.5f), new(0.8f, 0.95f, 0.9f), PropParts.Hit(TypeDamage.None, 0)),
        new(Carcass, "Gore carcass", DestructionType.Gore, WeightType.Light, PrimitiveShape.Capsule, new(0.9f, 0.9f, 1.6f), new(0.5f, 0.12f, 0.1f), PropParts.Hit(TypeDamage.None, 0)),
        new(StonePillar, "Stone pillar", DestructionType.Stone, WeightType.Heavy, PrimitiveShape.Cylinder, new(0.9f, 2.2f, 0.9f), new(0.6f, 0.6f, 0.58f), PropParts.Hit(TypeDamage.None, 0)),
        new(IronCage, "Metal cage", DestructionType.Metal, WeightType.Heavy, PrimitiveShape.Box, new(1.3f, 1.6f, 1.3f), new(0.4f, 0.42f, 0.45f), PropParts.Hit(TypeDamage.None, 0)),
        new(DeadTree, "Dead Tree", DestructionType.Tree, WeightType.Heavy, PrimitiveShape.Cylinder, new(0.7f, 3f, 0.7f), new(0.35f, 0.25f, 0.15f), PropParts.Hit(TypeDamage.None, 0)),
    ];

    public static void Register()
    {
        foreach (var prop in _props)
            Templates.Register(prop.template, prop.Build);
    }

    private sealed record Prop(string template, string name, DestructionType material, WeightType weight, PrimitiveShape shape, Vector3 size, Vector3 color, Damage damage, string? debuff = null)
    {
        private readonly Material _look = new(new Color(color.X, color.Y, color.Z), name);

        // Light and heavy props are walls until broken; a prop of no weight is just in the way.
        public GameObject Build()
        {
            var root = new GameObject(name) { tag = weight == WeightType.None ? GameObject.Untagged : "Hard", layer = PhysicsLayers.NotWalkable };
            var center = new Vector3(0f, size.Y / 2, 0f);
            PropParts.Shape(root.transform, "Model", shape, center, size, _look);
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
