/*
 * Fills a name-to-recipe table for breakable props, each recipe pairing a size with a method that
 * adds geometry to the mesh builder it is handed. AddTo builds nothing itself; vertices are made
 * when a recipe's delegate runs. A prop in several parts has one recipe per part, and the parts
 * share one size and one origin, so they line up only while their coordinates are edited together.
 * The methods keep no state: shape variation comes from fixed seeds given to Lump, so a rebuild
 * gives the same mesh. Coordinates run about the centre, y up, so a height of 0.8 spans −0.4 to
 * 0.4.
 */
using System.Numerics;
using Platform.Rendering;
using static MeshPieces;

/// <summary>The breakable props' meshes: pot, bones, snowman, crate, lantern, carcass, pillar and cage. Each faces +z.</summary>
internal static class BreakableMeshes
{
    /// <summary>
    /// Setting through the indexer replaces an entry that already has the same name without an
    /// error, so a reused name silently drops the earlier mesh. Sizes are written by hand next to
    /// each builder and have to be kept in step with its coordinates.
    /// </summary>
    public static void AddTo(Dictionary<string, MeshRecipe> recipes)
    {
        recipes["pot"] = new(new(0.6f, 0.8f, 0.6f), Pot);
        recipes["pot-band"] = new(new(0.6f, 0.8f, 0.6f), PotBand);
        recipes["bones"] = new(new(1f, 0.5f, 0.8f), Bones);
        recipes["snowman"] = new(new(1f, 1.4f, 1f), Snowman);
        recipes["snowman-coal"] = new(new(1f, 1.4f, 1f), SnowmanCoal);
        // The quarter turn about x lays the cone's axis along z, so its 0.18 of length runs from z
        // 0.19, just inside the head's surface, out to 0.37.
        recipes["snowman-nose"] = new(new(1f, 1.4f, 1f), static mesh => Cone(mesh, 6, Place(new(0f, 0.43f, 0.19f), new Vector3(0.07f, 0.18f, 0.07f), new Vector3(90f, 0f, 0f))));
        recipes["snowman-arms"] = new(new(1f, 1.4f, 1f), SnowmanArms);
        recipes["keg"] = new(new(1f, 1.2f, 1f), Keg);
        recipes["keg-hoops"] = new(new(1f, 1.2f, 1f), KegHoops);
        // Starts at 0.48, a little under the keg's top at 0.5, so the root is buried, and ends at
        // 0.57, within the half height of 0.6.
        recipes["keg-fuse"] = new(new(1f, 1.2f, 1f), static mesh => Rod(mesh, new(0.12f, 0.48f, 0f), new(0.2f, 0.57f, 0.06f), 0.04f, sides: 4));
        recipes["crate"] = new(new(1.1f, 1.1f, 1.1f), Crate);
        recipes["crate-corners"] = new(new(1.1f, 1.1f, 1.1f), CrateCorners);
        recipes["lantern"] = new(new(0.5f, 1.2f, 0.5f), Lantern);
        // Six sides, like the frame, so the glass has its corners where the posts stand. Its ends
        // at −0.47 and 0.31 tuck just inside the base and the roof.
        recipes["lantern-glass"] = new(new(0.5f, 1.2f, 0.5f), static mesh => Lathe(mesh, [new(0.17f, -0.47f), new(0.185f, -0.1f), new(0.17f, 0.31f)], 6, Matrix4x4.Identity));
        recipes["lantern-flame"] = new(new(0.5f, 1.2f, 0.5f), static mesh => Lathe(mesh, [new(0.04f, -0.4f), new(0.07f, -0.3f), new(0f, -0.04f)], 5, Matrix4x4.Identity));
        recipes["carcass"] = new(new(0.9f, 0.9f, 1.6f), Carcass);
        recipes["carcass-ribs"] = new(new(0.9f, 0.9f, 1.6f), CarcassRibs);
        recipes["pillar"] = new(new(0.9f, 2.2f, 0.9f), Pillar);
        recipes["cage"] = new(new(1.3f, 1.6f, 1.3f), Cage);
    }

    private static void Pot(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.12f, -0.4f), new(0.2f, -0.34f), new(0.29f, -0.12f), new(0.27f, 0.06f), new(0.16f, 0.22f),
            new(0.12f, 0.3f), new(0.16f, 0.37f), new(0.17f, 0.4f), new(0.12f, 0.4f)], 10, Matrix4x4.Identity);

    // A painted band round the belly, standing just proud of it.
    private static void PotBand(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.282f, -0.16f), new(0.298f, -0.12f), new(0.294f, -0.06f), new(0.28f, -0.03f)], 10, Matrix4x4.Identity);

    // Long bones with knobbed ends thrown in a heap, a skull on top.
    private static void Bones(ProceduralMeshBuilder mesh)
    {
        var bones = (ReadOnlySpan<(Vector3 from, Vector3 to)>)
        [
            (new(-0.38f, -0.18f, -0.22f), new(0.3f, -0.18f, 0.12f)),
            (new(-0.3f, -0.17f, 0.25f), new(0.36f, -0.16f, -0.2f)),
            (new(-0.12f, -0.05f, -0.3f), new(0.04f, -0.08f, 0.3f)),
            (new(0.1f, -0.02f, -0.25f), new(0.4f, -0.12f, 0.2f)),
            (new(-0.4f, -0.1f, 0.05f), new(-0.05f, 0.02f, 0.2f)),
        ];
        // Each knob takes the next seed so that no two share a shape: five bones use 100 to 109,
        // which leaves 110 for the skull.
        int seed = 100;
        foreach (var (from, to) in bones)
        {
            Rod(mesh, from, to, 0.07f);
            // Knobs are 0.12 across against the rod's 0.07, so they cover its ends. One split
            // gives 32 triangles instead of the default's 128, enough at this size.
            Lump(mesh, seed++, 0.1f, -0.5f, Place(from, 0.12f), splits: 1);
            Lump(mesh, seed++, 0.1f, -0.5f, Place(to, 0.12f), splits: 1);
        }
        Lump(mesh, seed, 0.05f, -0.5f, Place(new Vector3(0.05f, 0.08f, 0f), new Vector3(0.26f, 0.22f, 0.28f)));
    }

    private static void Snowman(ProceduralMeshBuilder mesh)
    {
        // The higher floor cuts this ball flat to stand on: −0.232 − 0.45 × 0.9 puts the foot at
        // about −0.637. The balls overlap, the lowest reaching up to about 0.22 while the middle
        // one starts near −0.18, so no gap shows between them.
        Lump(mesh, 200, 0.04f, -0.45f, Place(new Vector3(0f, -0.232f, 0f), 0.9f));
        Lump(mesh, 201, 0.04f, -0.5f, Place(new Vector3(0f, 0.13f, 0f), 0.62f));
        Lump(mesh, 202, 0.04f, -0.5f, Place(new Vector3(0f, 0.45f, 0f), 0.42f));
    }

    // Two eyes and two buttons of coal.
    private static void SnowmanCoal(ProceduralMeshBuilder mesh)
    {
        // These points lie about on the balls' surfaces, so each coal is half sunk. An eye is
        // about 0.212 from the head's centre, where the radius is 0.21; resizing a ball means
        // moving them.
        foreach (var at in (ReadOnlySpan<Vector3>)[new(-0.08f, 0.5f, 0.19f), new(0.08f, 0.5f, 0.19f), new(0f, 0.2f, 0.3f), new(0f, 0.06f, 0.31f)])
            Lump(mesh, 210, 0.1f, -0.5f, Place(at, 0.065f), splits: 1);
    }

    private static void SnowmanArms(ProceduralMeshBuilder mesh)
    {
        Rod(mesh, new(0.25f, 0.2f, 0f), new(0.47f, 0.42f, 0.02f), 0.035f, sides: 4);
        Rod(mesh, new(-0.25f, 0.2f, 0f), new(-0.47f, 0.38f, -0.04f), 0.035f, sides: 4);
        // A twig off the +x arm: its start lies on that arm's line, which passes through height
        // 0.35 at x 0.4.
        Rod(mesh, new(0.4f, 0.35f, 0f), new(0.45f, 0.46f, 0.05f), 0.025f, sides: 4);
    }

    // Staves bellied out between a narrower top and bottom, a little short of the box so the fuse stands clear.
    private static void Keg(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.4f, -0.6f), new(0.455f, -0.32f), new(0.48f, 0f), new(0.455f, 0.32f), new(0.4f, 0.5f)], 12, Matrix4x4.Identity);

    // Three iron hoops standing just proud of the staves.
    private static void KegHoops(ProceduralMeshBuilder mesh)
    {
        // Each radius is picked for the stave radius at that height: at the middle 0.495 goes
        // round 0.48, and at −0.45 it is 0.445 round about 0.43. The twelve sides match the keg's,
        // so the flats run parallel.
        foreach (var (height, radius) in (ReadOnlySpan<(float, float)>)[(-0.45f, 0.445f), (0f, 0.495f), (0.38f, 0.445f)])
            Lathe(mesh, [new(radius, height - 0.04f), new(radius, height + 0.04f)], 12, Matrix4x4.Identity);
    }

    // A box in a frame: a post up each corner, battens between them round the top and the bottom, and a
    // brace across each side.
    private static void Crate(ProceduralMeshBuilder mesh)
    {
        Box(mesh, Place(Vector3.Zero, 1f));
        // The pair u, v is reused for three directions: as x and z for a post, as y and z for a
        // batten along x, and as x and y for one along z. Four passes thus give four posts and
        // eight battens, the battens' 0.9 just filling the space between posts.
        foreach (float u in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            foreach (float v in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            {
                Box(mesh, Place(new Vector3(u, 0f, v), new Vector3(0.1f, 1.1f, 0.1f)));
                // The battens a shade thinner than the posts, so no two pieces meet edge on edge.
                Box(mesh, Place(new Vector3(0f, u, v), new Vector3(0.9f, 0.09f, 0.1f)));
                Box(mesh, Place(new Vector3(u, v, 0f), new Vector3(0.09f, 0.09f, 0.9f)));
            }
        }
        foreach (float side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // Turned 45 degrees, a length of 1.3 reaches about 0.495 each way, so the ends finish
            // inside the frame. The depth of 0.08 keeps the face at 0.54, behind the posts' 0.55.
            Box(mesh, Place(new Vector3(0f, 0f, side), new Vector3(1.3f, 0.1f, 0.08f), new Vector3(0f, 0f, 45f)));
            Box(mesh, Place(new Vector3(side, 0f, 0f), new Vector3(0.08f, 0.1f, 1.3f), new Vector3(45f, 0f, 0f)));
        }
    }

    private static void CrateCorners(ProceduralMeshBuilder mesh)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            // The bits of the counter choose the sign on x, y and z: corner 5 (binary 101) gives
            // (0.475, −0.475, 0.475). Half the cube's 0.15 added to 0.475 reaches 0.55, the
            // crate's half size.
            var at = new Vector3((corner & 1) - 0.5f, ((corner >> 1) & 1) - 0.5f, ((corner >> 2) & 1) - 0.5f) * 0.95f;
            Box(mesh, Place(at, 0.15f));
        }
    }

    // A six-sided frame: a base, corner posts, a roof and a handle.
    private static void Lantern(ProceduralMeshBuilder mesh)
    {
        Lathe(mesh, [new(0.22f, -0.6f), new(0.22f, -0.52f), new(0.17f, -0.46f)], 6, Matrix4x4.Identity);
        Lathe(mesh, [new(0.22f, 0.3f), new(0.2f, 0.36f), new(0.08f, 0.48f), new(0f, 0.5f)], 6, Matrix4x4.Identity);
        for (int i = 0; i < 6; i++)
        {
            // The half step and the negated sine repeat how Lathe places its corners, so each post
            // stands at a corner of the six-sided base, roof and glass, not on a flat.
            float angle = (i + 0.5f) * MathF.PI / 3f;
            var foot = new Vector3(0.19f * MathF.Cos(angle), -0.47f, -0.19f * MathF.Sin(angle));
            Rod(mesh, foot, foot with { Y = 0.31f }, 0.035f, sides: 4);
        }
        // The handle's three rods share end points, and its feet at 0.46 start inside the roof.
        Rod(mesh, new(-0.08f, 0.46f, 0f), new(-0.08f, 0.57f, 0f), 0.025f, sides: 4);
        Rod(mesh, new(-0.08f, 0.57f, 0f), new(0.08f, 0.57f, 0f), 0.025f, sides: 4);
        Rod(mesh, new(0.08f, 0.57f, 0f), new(0.08f, 0.46f, 0f), 0.025f, sides: 4);
    }

    // A beast on its side, its legs stiff in the air.
    private static void Carcass(ProceduralMeshBuilder mesh)
    {
        // The floor flattens the underside at −0.14 − 0.45 × 0.66, about −0.437, so the body lies
        // on the ground. The legs start inside this lump, which hides their roots.
        Lump(mesh, 300, 0.12f, -0.45f, Place(new Vector3(0f, -0.14f, 0f), new Vector3(0.78f, 0.66f, 1.3f)));
        Lump(mesh, 301, 0.1f, -0.5f, Place(new Vector3(0f, -0.15f, 0.62f), new Vector3(0.3f, 0.3f, 0.32f)));
        Rod(mesh, new(0.15f, -0.1f, 0.35f), new(0.4f, 0.25f, 0.45f), 0.09f, taper: 0.6f);
        Rod(mesh, new(0.15f, -0.1f, -0.35f), new(0.4f, 0.2f, -0.5f), 0.09f, taper: 0.6f);
        Rod(mesh, new(-0.15f, -0.15f, 0.3f), new(-0.38f, -0.3f, 0.55f), 0.09f, taper: 0.6f);
    }

    // Bare ribs breaking out of the beast's flank.
    private static void CarcassRibs(ProceduralMeshBuilder mesh)
    {
        // Each rib is three rods meeting end to end in an arch that peaks at 0.4, well above the
        // body's top near 0.2.
        foreach (float z in (ReadOnlySpan<float>)[-0.3f, -0.1f, 0.1f, 0.3f])
        {
            Rod(mesh, new(-0.28f, 0.05f, z), new(-0.12f, 0.36f, z), 0.05f, sides: 4);
            Rod(mesh, new(-0.12f, 0.36f, z), new(0.1f, 0.4f, z), 0.05f, sides: 4);
            Rod(mesh, new(0.1f, 0.4f, z), new(0.26f, 0.16f, z), 0.05f, sides: 4);
        }
    }

    private static void Pillar(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.45f, -1.1f), new(0.45f, -0.95f), new(0.36f, -0.88f), new(0.33f, 0.8f), new(0.38f, 0.88f), new(0.45f, 0.95f), new(0.45f, 1.1f)], 8, Matrix4x4.Identity);

    // Bars between a floor and a lid, a thick post at each corner.
    private static void Cage(ProceduralMeshBuilder mesh)
    {
        Box(mesh, Place(new Vector3(0f, -0.74f, 0f), new Vector3(1.3f, 0.12f, 1.3f)));
        Box(mesh, Place(new Vector3(0f, 0.74f, 0f), new Vector3(1.3f, 0.12f, 1.3f)));
        // Each t and side pair places one bar on a z side and one on an x side, so there are
        // twelve bars, three a side. They run from −0.68 to 0.68, exactly between the inner faces
        // of floor and lid (0.74 − 0.06).
        foreach (float t in (ReadOnlySpan<float>)[-0.3f, 0f, 0.3f])
        {
            foreach (float side in (ReadOnlySpan<float>)[-0.58f, 0.58f])
            {
                Rod(mesh, new(t, -0.68f, side), new(t, 0.68f, side), 0.06f, sides: 5);
                Rod(mesh, new(side, -0.68f, t), new(side, 0.68f, t), 0.06f, sides: 5);
            }
        }
        foreach (float x in (ReadOnlySpan<float>)[-0.58f, 0.58f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-0.58f, 0.58f])
                Rod(mesh, new(x, -0.68f, z), new(x, 0.68f, z), 0.12f, sides: 4);
        }
    }
}
