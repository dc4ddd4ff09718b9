/*
 * Registers a factory under a string key for each piece of scenery. Each factory chains
 * DecorationBuilder calls: Part adds a drawn primitive without a collider, and Solid closes the
 * chain by adding the one box collider and returning the root. Positions are centres in metres
 * from the foot, so a part of height h stands on the ground at y = h / 2. Drawn shape and collider
 * are sized separately, so a change to one usually needs the other changed too.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

/// <summary>The dressing of the three acts: trees, rocks, bones, crystals and ruins, each named for its surface.</summary>
public static class Decorations
{
    /// <summary>
    /// Keys for the template registry; code that asks for a decoration has to use the same text.
    /// </summary>
    public const string Tree = "dressing/tree";
    public const string Pine = "dressing/pine";
    public const string Rock = "dressing/rock";
    public const string Stump = "dressing/stump";
    public const string DeadTree = "dressing/dead-tree";
    public const string Ribcage = "dressing/ribcage";
    public const string LavaRock = "dressing/lava-rock";
    public const string Skull = "dressing/skull";
    public const string SnowPine = "dressing/snow-pine";
    /// <summary>
    /// The text says ice-crystal, not crystal, so a search by key has to use the longer form.
    /// </summary>
    public const string Crystal = "dressing/ice-crystal";
    public const string IceRock = "dressing/ice-rock";
    public const string Ruin = "dressing/metal-ruin";

    /// <summary>
    /// One instance serves every part that names it: the bark goes to the tree, both pines and the
    /// stump, so a new colour here changes all four.
    /// </summary>
    private static readonly Material _bark = new(new Color(0.42f, 0.29f, 0.18f), "Bark");
    private static readonly Material _leaves = new(new Color(0.24f, 0.46f, 0.22f), "Leaves");
    private static readonly Material _needles = new(new Color(0.16f, 0.34f, 0.24f), "Needles");
    private static readonly Material _stone = new(new Color(0.52f, 0.52f, 0.5f), "Stone");
    private static readonly Material _bone = new(new Color(0.86f, 0.82f, 0.7f), "Bone");
    private static readonly Material _charred = new(new Color(0.2f, 0.16f, 0.14f), "Charred wood");
    private static readonly Material _basalt = new(new Color(0.16f, 0.13f, 0.13f), "Basalt");
    /// <summary>
    /// Only a bright colour; no light is added with it.
    /// </summary>
    private static readonly Material _glow = new(new Color(0.95f, 0.42f, 0.1f), "Lava glow");
    private static readonly Material _snow = new(new Color(0.93f, 0.95f, 0.98f), "Snow");
    private static readonly Material _ice = new(new Color(0.62f, 0.82f, 0.95f), "Ice");
    private static readonly Material _iron = new(new Color(0.45f, 0.48f, 0.52f), "Metal");

    /// <summary>
    /// Solid must come last, since it returns the GameObject the factory hands over while Part
    /// returns the builder. Without a tag argument the solid is tagged Inswept.
    /// </summary>
    public static void Register()
    {
        // The trunk ends at 2.4 m and the crown spans 2 to 4 m, so they overlap without a gap. The
        // collider, lifted 0.05 m, spans 0.05 to 2.45 m and leaves most of the crown without
        // collision.
        Templates.Register(Tree, static () => new DecorationBuilder("Tree")
            .Part("Tree trunk", PrimitiveShape.Cylinder, new Vector3(0f, 1.2f, 0f), new Vector3(0.4f, 2.4f, 0.4f), _bark)
            .Part("Tree crown", PrimitiveShape.Sphere, new Vector3(0f, 3f, 0f), new Vector3(2.2f, 2f, 2.2f), _leaves)
            .Solid("Tree trunk", new Vector3(0.5f, 2.4f, 0.5f)));
        // The needles span 1.1 to 4.5 m and hide the top half metre of the trunk; the collider
        // follows the trunk only.
        Templates.Register(Pine, static () => new DecorationBuilder("Pine Tree")
            .Part("Pine Tree trunk", PrimitiveShape.Cylinder, new Vector3(0f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), _bark)
            .Part("Pine Tree needles", PrimitiveShape.Capsule, new Vector3(0f, 2.8f, 0f), new Vector3(1.6f, 3.4f, 1.6f), _needles)
            .Solid("Pine Tree trunk", new Vector3(0.4f, 1.6f, 0.4f)));
        Templates.Register(Rock, static () => new DecorationBuilder("Rock")
            .Part("Rock", PrimitiveShape.Box, new Vector3(0f, 0.55f, 0f), new Vector3(1.3f, 1.1f, 1.1f), _stone)
            .Solid("Rock", new Vector3(1.3f, 1.1f, 1.1f)));
        Templates.Register(Stump, static () => new DecorationBuilder("Wood stump")
            .Part("Wood stump", PrimitiveShape.Cylinder, new Vector3(0f, 0.3f, 0f), new Vector3(0.7f, 0.6f, 0.7f), _bark)
            // Knee-high: a runner brushing its side slides past, one landing on it stands on its top.
            .Solid("Wood stump", new Vector3(0.7f, 0.6f, 0.7f), "InsweptWalkable"));
        // The branch is 1 m long and centred at x = 0.5, so it starts at the trunk's axis and
        // reaches x = 1, well past the collider's edge at 0.225.
        Templates.Register(DeadTree, static () => new DecorationBuilder("Dead Tree")
            .Part("Dead Tree trunk", PrimitiveShape.Cylinder, new Vector3(0f, 1.5f, 0f), new Vector3(0.35f, 3f, 0.35f), _charred)
            .Part("Dead Tree branch", PrimitiveShape.Box, new Vector3(0.5f, 2.4f, 0f), new Vector3(1f, 0.15f, 0.15f), _charred)
            .Solid("Dead Tree trunk", new Vector3(0.45f, 3f, 0.45f)));
        // One box covers both ribs, so the space between them is solid too.
        Templates.Register(Ribcage, static () => new DecorationBuilder("Bone ribcage")
            .Part("Bone spine", PrimitiveShape.Capsule, new Vector3(0f, 0.3f, 0f), new Vector3(0.3f, 2.4f, 0.3f), _bone)
            .Part("Bone rib", PrimitiveShape.Box, new Vector3(0f, 0.9f, 0.5f), new Vector3(1.6f, 0.15f, 0.15f), _bone)
            .Part("Bone rib", PrimitiveShape.Box, new Vector3(0f, 0.9f, -0.5f), new Vector3(1.6f, 0.15f, 0.15f), _bone)
            .Solid("Bone ribcage", new Vector3(1.6f, 1f, 1.4f)));
        // The glow spans 1.195 to 1.245 m: it sinks 5 mm into the rock's top at 1.2 and stays just
        // under the collider's top at 1.25.
        Templates.Register(LavaRock, static () => new DecorationBuilder("Lava Rock")
            .Part("Lava Rock", PrimitiveShape.Box, new Vector3(0f, 0.6f, 0f), new Vector3(1.4f, 1.2f, 1.2f), _basalt)
            .Part("Lava glow", PrimitiveShape.Box, new Vector3(0f, 1.22f, 0f), new Vector3(0.6f, 0.05f, 0.5f), _glow)
            .Solid("Lava Rock", new Vector3(1.4f, 1.2f, 1.2f)));
        // Centred at 0.35 rather than half its height, the skull spans 0.05 to 0.65 m, the same as
        // its lifted collider.
        Templates.Register(Skull, static () => new DecorationBuilder("Bone skull")
            .Part("Bone skull", PrimitiveShape.Sphere, new Vector3(0f, 0.35f, 0f), new Vector3(0.7f, 0.6f, 0.8f), _bone)
            .Solid("Bone skull", new Vector3(0.7f, 0.6f, 0.8f)));
        // Trunk, needles and collider repeat the plain pine's numbers, so change both together.
        // The cap spans 3.95 to 4.65 m and covers the needles' tip at 4.5.
        Templates.Register(SnowPine, static () => new DecorationBuilder("Snow Pine Tree")
            .Part("Pine Tree trunk", PrimitiveShape.Cylinder, new Vector3(0f, 0.8f, 0f), new Vector3(0.3f, 1.6f, 0.3f), _bark)
            .Part("Pine Tree needles", PrimitiveShape.Capsule, new Vector3(0f, 2.8f, 0f), new Vector3(1.6f, 3.4f, 1.6f), _needles)
            .Part("Snow cap", PrimitiveShape.Sphere, new Vector3(0f, 4.3f, 0f), new Vector3(0.9f, 0.7f, 0.9f), _snow)
            .Solid("Pine Tree trunk", new Vector3(0.4f, 1.6f, 0.4f)));
        // The shard leans out to x = 0.525 while the collider ends at 0.4, so its outer edge has
        // no collision.
        Templates.Register(Crystal, static () => new DecorationBuilder("Ice crystal")
            .Part("Ice crystal", PrimitiveShape.Capsule, new Vector3(0f, 1f, 0f), new Vector3(0.6f, 2f, 0.6f), _ice)
            .Part("Ice crystal shard", PrimitiveShape.Capsule, new Vector3(0.35f, 0.6f, 0.1f), new Vector3(0.35f, 1.2f, 0.35f), _ice)
            .Solid("Ice crystal", new Vector3(0.8f, 2f, 0.7f)));
        Templates.Register(IceRock, static () => new DecorationBuilder("Ice Rock")
            .Part("Ice Rock", PrimitiveShape.Box, new Vector3(0f, 0.5f, 0f), new Vector3(1.2f, 1f, 1.1f), _stone)
            .Part("Snow cap", PrimitiveShape.Box, new Vector3(0f, 1.05f, 0f), new Vector3(1.1f, 0.12f, 1f), _snow)
            .Solid("Ice Rock", new Vector3(1.2f, 1f, 1.1f)));
        // The beam runs from x = -0.2 to 1 and is flush with the post's top at 2.2 m; its overhang
        // has no collider.
        Templates.Register(Ruin, static () => new DecorationBuilder("Metal ruin")
            .Part("Metal post", PrimitiveShape.Box, new Vector3(0f, 1.1f, 0f), new Vector3(0.35f, 2.2f, 0.35f), _iron)
            .Part("Metal beam", PrimitiveShape.Box, new Vector3(0.4f, 2.1f, 0f), new Vector3(1.2f, 0.2f, 0.3f), _iron)
            .Solid("Metal post", new Vector3(0.45f, 2.2f, 0.45f)));
    }
}
