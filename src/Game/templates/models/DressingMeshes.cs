/*
 * Registers recipes for scenery, each a size with a method that assembles the mesh from lathed
 * profiles, lumps, rods and boxes when the recipe is run. Snow on the pine and the rock, and the
 * skull's holes, are recipes of their own with the size and origin of the mesh they belong to, so
 * they must be changed along with it. Fixed seeds make the lumps repeatable, and no state is kept
 * between calls.
 */
using System.Numerics;
using Platform.Rendering;
using static MeshPieces;

/// <summary>The dressing's meshes: trunks and crowns, pines and their snow, rocks, bones, crystals and ruins.</summary>
internal static class DressingMeshes
{
    public static void AddTo(Dictionary<string, MeshRecipe> recipes)
    {
        recipes["trunk"] = new(new(0.5f, 2.4f, 0.5f), Trunk);
        recipes["crown"] = new(new(2.4f, 2.1f, 2.4f), Crown);
        recipes["pine"] = new(new(1.8f, 3.8f, 1.8f), static mesh => Pine(mesh, snow: false));
        recipes["pine-snow"] = new(new(1.8f, 3.8f, 1.8f), static mesh => Pine(mesh, snow: true));
        recipes["rock"] = new(new(1.4f, 1.15f, 1.2f), Rock);
        recipes["rock-snow"] = new(new(1.4f, 1.15f, 1.2f), RockSnow);
        recipes["stump"] = new(new(0.75f, 0.6f, 0.75f), Stump);
        recipes["dead-tree"] = new(new(1.6f, 3.2f, 1.4f), DeadTree);
        recipes["ribcage"] = new(new(1.6f, 1.1f, 1.5f), Ribcage);
        recipes["skull"] = new(new(0.7f, 0.64f, 0.8f), Skull);
        recipes["skull-holes"] = new(new(0.7f, 0.64f, 0.8f), SkullHoles);
        recipes["crystals"] = new(new(1f, 2f, 0.9f), Crystals);
        recipes["ruin"] = new(new(1.4f, 2.3f, 0.45f), Ruin);
        // Roughness can push a corner out by 15 per cent, so 1.65 across may grow to about 1.9,
        // the stated size; the scale leaves room for that.
        recipes["puddle"] = new(new(1.9f, 0.12f, 1.7f), static mesh => Lump(mesh, 41, 0.15f, -0.5f, Place(Vector3.Zero, new Vector3(1.65f, 0.1f, 1.47f))));
    }

    private static void Trunk(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.25f, -1.2f), new(0.17f, -1.05f), new(0.14f, 0f), new(0.12f, 1.2f)], 7, Matrix4x4.Identity);

    // A big lump with smaller ones bulging out of it, so no two sides of the crown look the same.
    private static void Crown(ProceduralMeshBuilder mesh)
    {
        // A different seed for each lump gives different bumps. The smaller lumps are centred
        // inside this one, so they merge with it and nothing floats free.
        Lump(mesh, 11, 0.18f, -0.5f, Place(new Vector3(0f, 0.05f, 0f), new Vector3(1.9f, 1.6f, 1.9f)));
        Lump(mesh, 12, 0.18f, -0.5f, Place(new Vector3(0.55f, -0.3f, 0.25f), 1.1f));
        Lump(mesh, 13, 0.18f, -0.5f, Place(new Vector3(-0.5f, -0.25f, -0.35f), 1.1f));
        Lump(mesh, 14, 0.18f, -0.5f, Place(new Vector3(0.1f, 0.35f, -0.45f), 1f));
    }

    // Three tiers, each with a drooping lip; the snow covers the upper three fifths of each, a little wider.
    private static void Pine(ProceduralMeshBuilder mesh, bool snow)
    {
        // Each tier begins below the tip of the one beneath it (−0.85 against 0.1), so the cones
        // overlap and no bare gap shows.
        var tiers = (ReadOnlySpan<(float bottom, float top, float radius)>)[(-1.9f, 0.1f, 0.9f), (-0.85f, 1.05f, 0.72f), (0.2f, 1.86f, 0.52f)];
        foreach (var (bottom, top, radius) in tiers)
        {
            float lip = bottom + 0.18f;
            if (!snow)
            {
                Lathe(mesh, [new(0.8f * radius, bottom), new(radius, lip), new(0f, top)], 8, Matrix4x4.Identity);
                continue;
            }
            // The cap starts two fifths of the way from lip to tip, where a straight cone has
            // three fifths of its radius left; that is why 0.4 here goes with 0.6 below. For the
            // lowest tier the lip is −1.72, the cap −0.992 and its radius 0.9 × 0.6 × 1.1 = 0.594.
            float cap = lip + 0.4f * (top - lip);
            float capRadius = radius * 0.6f * 1.1f;
            // The lower station draws in to 0.85 of the radius, inside the green cone, which hides
            // the cap's underside. The tip is 0.04 higher than the tree's, which brings the top
            // tier to 1.9, half the stated height.
            Lathe(mesh, [new(0.85f * capRadius, cap - 0.06f), new(capRadius, cap), new(0f, top + 0.04f)], 8, Matrix4x4.Identity);
        }
    }

    private static void Rock(ProceduralMeshBuilder mesh) =>
        Lump(mesh, 21, 0.28f, -0.32f, Place(new Vector3(0f, -0.239f, 0f), new Vector3(1.09f, 1.05f, 0.93f)));

    private static void RockSnow(ProceduralMeshBuilder mesh) =>
        Lump(mesh, 22, 0.12f, -0.05f, Place(new Vector3(0f, 0.32f, 0f), new Vector3(1.1f, 0.45f, 0.95f)));

    private static void Stump(ProceduralMeshBuilder mesh) =>
        Lathe(mesh, [new(0.375f, -0.3f), new(0.3f, -0.2f), new(0.27f, 0.25f), new(0.25f, 0.3f)], 8, Matrix4x4.Identity);

    private static void DeadTree(ProceduralMeshBuilder mesh)
    {
        Lathe(mesh, [new(0.24f, -1.6f), new(0.17f, -1.4f), new(0.14f, 0.2f), new(0.07f, 1.35f), new(0f, 1.6f)], 6, Matrix4x4.Identity);
        // Limbs start on the trunk's axis, so their blunt ends are hidden within it, and taper to
        // a quarter of their width.
        Rod(mesh, new(0f, 0.1f, 0f), new(0.72f, 0.95f, 0.1f), 0.12f, taper: 0.25f);
        Rod(mesh, new(0f, 0.5f, 0f), new(-0.7f, 1.2f, -0.2f), 0.11f, taper: 0.25f);
        Rod(mesh, new(0f, 0.9f, 0f), new(0.2f, 1.5f, 0.6f), 0.08f, taper: 0.25f);
        // Forks off the first limb, whose line passes about (0.4, 0.57, 0.06); it has to move if
        // that limb does.
        Rod(mesh, new(0.4f, 0.58f, 0.05f), new(0.6f, 1.2f, -0.4f), 0.06f, taper: 0.3f);
    }

    // A spine along x with rib arches falling to the ground on both sides, shorter towards the ends.
    private static void Ribcage(ProceduralMeshBuilder mesh)
    {
        Rod(mesh, new(-0.78f, 0.38f, 0f), new(0.78f, 0.3f, 0f), 0.14f, sides: 6);
        // Steps of 0.25 are exact in binary, so x lands on 0.5 and the fifth arch is made. A step
        // such as 0.1 gathers rounding error and could miss the last one.
        for (float x = -0.5f; x <= 0.5f; x += 0.25f)
        {
            // Falls from 1 at the middle to 0.75 at x ±0.5 and scales only the sideways spread, so
            // every rib still ends at height −0.46. The widest point goes from 0.66 to 0.495.
            float reach = 1f - 0.25f * MathF.Abs(x) / 0.5f;
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var a = new Vector3(x, 0.36f, 0f);
                var b = new Vector3(x, 0.3f, 0.4f * side * reach);
                var c = new Vector3(x, 0f, 0.66f * side * reach);
                var d = new Vector3(x, -0.46f, 0.55f * side * reach);
                Rod(mesh, a, b, 0.08f, sides: 4);
                Rod(mesh, b, c, 0.08f, sides: 4);
                Rod(mesh, c, d, 0.08f, sides: 4, taper: 0.6f);
            }
        }
    }

    // Faces +z.
    private static void Skull(ProceduralMeshBuilder mesh)
    {
        Lump(mesh, 31, 0.06f, -0.5f, Place(new Vector3(0f, 0.04f, -0.04f), new Vector3(0.66f, 0.52f, 0.68f)));
        // The jaw's upper part is sunk in the cranium, and its front face at z 0.34 is what the
        // nose in SkullHoles is set into.
        Box(mesh, Place(new Vector3(0f, -0.16f, 0.14f), new Vector3(0.38f, 0.28f, 0.4f)));
    }

    private static void SkullHoles(ProceduralMeshBuilder mesh)
    {
        // The holes are solids standing a little out of the skull, not cuts in it. With roughness
        // 0 the seed has no effect, so both eyes are the same smooth shape.
        Lump(mesh, 32, 0f, -0.5f, Place(new Vector3(-0.11f, 0f, 0.29f), new Vector3(0.14f, 0.12f, 0.12f)));
        Lump(mesh, 33, 0f, -0.5f, Place(new Vector3(0.11f, 0f, 0.29f), new Vector3(0.14f, 0.12f, 0.12f)));
        Box(mesh, Place(new Vector3(0f, -0.08f, 0.345f), new Vector3(0.06f, 0.08f, 0.04f)));
    }

    // Six-sided shards from one foot, the tallest nearly upright.
    private static void Crystals(ProceduralMeshBuilder mesh)
    {
        // Profiles start at height 0 so that the turn pivots on the shard's foot before the move
        // sets it down; a profile centred on 0 would swing the foot aside. The outer two lean
        // opposite ways about z.
        Lathe(mesh, [new(0.2f, 0f), new(0.24f, 1.4f), new(0f, 1.96f)], 6, Place(new Vector3(0f, -0.98f, 0f), Vector3.One, new Vector3(0f, 0f, 3f)));
        Lathe(mesh, [new(0.12f, 0f), new(0.15f, 0.8f), new(0f, 1.15f)], 6, Place(new Vector3(0.18f, -0.92f, 0.06f), Vector3.One, new Vector3(0f, 0f, -12f)));
        Lathe(mesh, [new(0.1f, 0f), new(0.12f, 0.6f), new(0f, 0.85f)], 6, Place(new Vector3(-0.2f, -0.9f, -0.1f), Vector3.One, new Vector3(12f, 0f, 16f)));
    }

    // A broken gate: one post standing, one snapped, the beam fallen across.
    private static void Ruin(ProceduralMeshBuilder mesh)
    {
        Box(mesh, Place(new Vector3(-0.45f, 0f, 0f), new Vector3(0.35f, 2.3f, 0.4f)));
        // Shorter by 0.9 and lowered by half of that, so its foot stays level with the standing
        // post's at −1.15 and its top breaks off at 0.25.
        Box(mesh, Place(new Vector3(0.45f, -0.45f, 0f), new Vector3(0.35f, 1.4f, 0.4f)));
        Box(mesh, Place(new Vector3(-0.05f, 0.62f, 0f), new Vector3(1f, 0.2f, 0.3f), new Vector3(0f, 0f, -14f)));
        // A loose block whose lowest corner, near 0.19, sinks into the snapped post's top, so it
        // doesn't hover.
        Box(mesh, Place(new Vector3(0.42f, 0.38f, 0f), new Vector3(0.3f, 0.3f, 0.34f), new Vector3(0f, 0f, 20f)));
    }
}
