using System.Numerics;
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

    /// <summary>Every decoration, each drawn from its model in the dressing's look file.</summary>
    public static readonly IReadOnlyList<string> all = [Tree, Pine, Rock, Stump, DeadTree, Ribcage, LavaRock, Skull, SnowPine, Crystal, IceRock, Ruin];

    public static void Register()
    {
        Decoration(Tree, "Tree", "Tree trunk", new Vector3(0.5f, 2.4f, 0.5f));
        Decoration(Pine, "Pine Tree", "Pine Tree trunk", new Vector3(0.4f, 1.6f, 0.4f));
        Decoration(Rock, "Rock", "Rock", new Vector3(1.3f, 1.1f, 1.1f));
        // Knee-high: a runner brushing its side slides past, one landing on it stands on its top.
        Decoration(Stump, "Wood stump", "Wood stump", new Vector3(0.7f, 0.6f, 0.7f), "InsweptWalkable");
        Decoration(DeadTree, "Dead Tree", "Dead Tree trunk", new Vector3(0.45f, 3f, 0.45f));
        Decoration(Ribcage, "Bone ribcage", "Bone ribcage", new Vector3(1.6f, 1f, 1.4f));
        Decoration(LavaRock, "Lava Rock", "Lava Rock", new Vector3(1.4f, 1.2f, 1.2f));
        Decoration(Skull, "Bone skull", "Bone skull", new Vector3(0.7f, 0.6f, 0.8f));
        Decoration(SnowPine, "Snow Pine Tree", "Pine Tree trunk", new Vector3(0.4f, 1.6f, 0.4f));
        Decoration(Crystal, "Ice crystal", "Ice crystal", new Vector3(0.8f, 2f, 0.7f));
        Decoration(IceRock, "Ice Rock", "Ice Rock", new Vector3(1.2f, 1f, 1.1f));
        Decoration(Ruin, "Metal ruin", "Metal post", new Vector3(0.45f, 2.2f, 0.45f));
    }

    // The solid's name tells the blade's hit sound what it struck.
    private static void Decoration(string template, string name, string solidName, Vector3 solid, string tag = "Inswept") =>
        Templates.Register(template, () => new DecorationBuilder(name).Model(template).Solid(solidName, solid, tag));
}
