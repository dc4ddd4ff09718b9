/*
 * Supplies the shapes that PropMeshes keeps by name for the pickup and shrine looks. AddTo only
 * stores recipes; a drawing method runs later, when MeshRecipe.Make is first asked for that mesh,
 * and its points are then divided by the recipe's size. Every shape is therefore drawn in metres
 * about the middle of its box, with y running from minus to plus half the height. Meshes that
 * belong to one model share that middle, so moving a shape in one method can open a gap in
 * another.
 */
using System.Numerics;
using Platform.Rendering;
using static MeshPieces;

/// <summary>The meshes of pickups and shrines: heart, helmet, corpse, pedestal, altars, gem, flame and mushroom. Each faces +z.</summary>
internal static class PickupMeshes
{
    /// <summary>
    /// Points round the heart's outline, 15 degrees apart. An even count puts one point on the
    /// notch at the top (i = 0) and one on the tip at the bottom (i = 12).
    /// </summary>
    private const int HeartCorners = 24;

    /// <summary>
    /// Look files refer to these keys, and a part naming a missing one fails validation. Assigning
    /// by index means a name already in the dictionary is silently replaced. The size must match
    /// the metres the method draws in, because it is the divisor: the altar is 1.3 tall, so its top
    /// at y 0.65 is stored as 0.5.
    /// </summary>
    public static void AddTo(Dictionary<string, MeshRecipe> recipes)
    {
        recipes["heart"] = new(new(0.6f, 0.55f, 0.26f), Heart);
        recipes["helmet"] = new(new(0.6f, 0.5f, 0.6f), Helmet);
        // Wider and shallower than the helmet's box but drawn about the same middle, so the horns
        // meet the helmet when each part is shown at its own recipe's size.
        recipes["horns"] = new(new(1f, 0.5f, 0.3f), Horns);
        recipes["corpse"] = new(new(1.2f, 1f, 0.8f), Corpse);
        recipes["corpse-skin"] = new(new(1.2f, 1f, 0.8f), CorpseSkin);
        // Profile points are radius and height, from the bottom up. The widest radius, 0.4, and
        // the heights from -0.5 to 0.5 fill the 0.8 by 1 box.
        recipes["plinth"] = new(new(0.8f, 1f, 0.8f), static mesh => Lathe(mesh, [new(0.4f, -0.5f), new(0.4f, -0.4f), new(0.3f, -0.34f),
            new(0.25f, 0.3f), new(0.32f, 0.36f), new(0.4f, 0.42f), new(0.4f, 0.5f)], 8, Matrix4x4.Identity));
        recipes["plinth-runes"] = new(new(0.8f, 1f, 0.8f), PlinthRunes);
        recipes["altar"] = new(new(1f, 1.3f, 1f), Altar);
        recipes["altar-glyph"] = new(new(1f, 1.3f, 1f), AltarGlyph);
        recipes["gem"] = new(new(0.3f, 0.45f, 0.3f), static mesh => Lathe(mesh, [new(0f, -0.225f), new(0.15f, 0f), new(0f, 0.225f)], 6, Matrix4x4.Identity));
        recipes["flame"] = new(new(0.4f, 0.6f, 0.4f), Flame);
        // The stem is far narrower than its box, which is the whole mushroom's, so that stem, cap
        // and spots fit at one place. Its top at 0.2 reaches into the cap, which starts at 0.12.
        recipes["mushroom-stem"] = new(new(0.95f, 1f, 0.95f), static mesh => Lathe(mesh, [new(0.15f, -0.5f), new(0.12f, -0.3f), new(0.1f, 0.05f), new(0.12f, 0.2f)], 8, Matrix4x4.Identity));
        recipes["mushroom-cap"] = new(new(0.95f, 1f, 0.95f), static mesh => Lathe(mesh, [new(0.1f, 0.12f), new(0.44f, 0.1f), new(0.475f, 0.17f),
            new(0.42f, 0.32f), new(0.28f, 0.44f), new(0.1f, 0.5f), new(0f, 0.5f)], 10, Matrix4x4.Identity));
        recipes["mushroom-spots"] = new(new(0.95f, 1f, 0.95f), MushroomSpots);
        recipes["ice-cracks"] = new(new(8f, 0.02f, 6f), IceCracks);
        recipes["ice-block"] = new(new(1.3f, 2.3f, 1.3f), static mesh => Lathe(mesh, [new(0.5f, -1.15f), new(0.62f, -0.9f), new(0.6f, 0.7f),
            new(0.45f, 1f), new(0.2f, 1.15f)], 6, Place(Vector3.Zero, Vector3.One, new Vector3(0f, 10f, 0f))));
    }

    // The heart curve, puffed: a full outline in the middle, narrower ones at the faces.
    private static void Heart(ProceduralMeshBuilder mesh)
    {
        var stations = (ReadOnlySpan<(float z, float scale)>)[(-0.13f, 0.78f), (-0.06f, 1f), (0.06f, 1f), (0.13f, 0.78f)];
        // Four rings of 24 points, 96 in all, stored ring after ring: point i of station s is at s
        // * 24 + i.
        Span<Vector3> rings = stackalloc Vector3[HeartCorners * stations.Length];
        for (int i = 0; i < HeartCorners; i++)
        {
            // The minus sign walks the outline from the notch towards -x first. Reversing it
            // without reversing the stations would flip the winding of the rings.
            float t = -i * 2f * MathF.PI / HeartCorners;
            float x = 16f * MathF.Pow(MathF.Sin(t), 3);
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2f * t) - 2f * MathF.Cos(3f * t) - MathF.Cos(4f * t);
            // The curve's y runs from -17 to about 12, so adding 2.5 centres it. Its x reaches 16,
            // which the factor turns into 0.3, half the recipe's width.
            var point = new Vector2(x, y + 2.5f) * (0.3f / 16f);
            for (int s = 0; s < stations.Length; s++)
                rings[s * HeartCorners + i] = new Vector3(point * stations[s].scale, stations[s].z);
        }
        mesh.AddLoft(rings, HeartCorners);
    }

    /// <summary>
    /// A dome closed at radius 0, a rim overlapping its lower edge, and a bar down the front whose
    /// outer face reaches z 0.3, the edge of the box.
    /// </summary>
    private static void Helmet(ProceduralMeshBuilder mesh)
    {
        Lathe(mesh, [new(0.29f, -0.22f), new(0.29f, -0.17f), new(0.27f, -0.05f), new(0.23f, 0.07f), new(0.16f, 0.17f), new(0.06f, 0.23f), new(0f, 0.25f)], 10, Matrix4x4.Identity);
        Lathe(mesh, [new(0.3f, -0.25f), new(0.3f, -0.19f)], 10, Matrix4x4.Identity);
        Box(mesh, Place(new Vector3(0f, -0.12f, 0.285f), new Vector3(0.06f, 0.22f, 0.03f)));
    }

    // Two horns curling up from the helmet's sides.
    private static void Horns(ProceduralMeshBuilder mesh)
    {
        var path = (ReadOnlySpan<(Vector3 at, float width)>)[(new(0.24f, -0.05f, 0f), 0.11f), (new(0.36f, 0.02f, 0f), 0.08f), (new(0.44f, 0.14f, 0f), 0.05f), (new(0.47f, 0.24f, 0f), 0.02f)];
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (int i = 0; i + 1 < path.Length; i++)
            {
                // Mirroring the path's points, not the finished rods, gives both horns the same
                // winding. The first point, at x 0.24, lies inside the dome, so no gap shows at
                // the root.
                var from = path[i].at with { X = side * path[i].at.X };
                var to = path[i + 1].at with { X = side * path[i + 1].at.X };
                // The taper is the next width over this one, as 0.08 / 0.11, about 0.73, so each
                // rod ends as wide as the next begins.
                Rod(mesh, from, to, path[i].width, sides: 5, taper: path[i + 1].width / path[i].width);
            }
        }
    }

    // A body slumped against something, legs out towards +x.
    private static void Corpse(ProceduralMeshBuilder mesh)
    {
        Lump(mesh, 400, 0.08f, -0.5f, Place(new Vector3(-0.12f, -0.05f, 0f), new Vector3(0.5f, 0.7f, 0.45f), new Vector3(0f, 0f, 15f)));
        Rod(mesh, new(-0.05f, -0.4f, 0.1f), new(0.5f, -0.4f, 0.18f), 0.16f, sides: 5);
        Rod(mesh, new(-0.05f, -0.4f, -0.1f), new(0.48f, -0.4f, -0.25f), 0.16f, sides: 5);
        Rod(mesh, new(-0.1f, 0.12f, 0.2f), new(0.15f, -0.3f, 0.3f), 0.12f, sides: 5);
        Rod(mesh, new(-0.1f, 0.12f, -0.2f), new(0.1f, -0.32f, -0.3f), 0.12f, sides: 5);
    }

    /// <summary>
    /// Head and hands are a mesh of their own because a part has a single paint. The hands sit at
    /// the ends of Corpse's arm rods, so the two must move together.
    /// </summary>
    private static void CorpseSkin(ProceduralMeshBuilder mesh)
    {
        Lump(mesh, 410, 0.06f, -0.5f, Place(new Vector3(-0.2f, 0.34f, 0f), new Vector3(0.26f, 0.28f, 0.26f)));
        Lump(mesh, 411, 0.1f, -0.5f, Place(new Vector3(0.16f, -0.32f, 0.3f), 0.11f));
        Lump(mesh, 412, 0.1f, -0.5f, Place(new Vector3(0.11f, -0.34f, -0.3f), 0.11f));
    }

    // Two glowing bands round the plinth's shaft.
    private static void PlinthRunes(ProceduralMeshBuilder mesh)
    {
        // The shaft narrows upwards, so each band has its own radius just outside it: at y -0.13
        // the shaft is about 0.284 and the band 0.29.
        Lathe(mesh, [new(0.29f, -0.13f), new(0.29f, -0.07f)], 8, Matrix4x4.Identity);
        Lathe(mesh, [new(0.272f, 0.12f), new(0.272f, 0.18f)], 8, Matrix4x4.Identity);
    }

    // Two steps, a block and a wider top slab.
    private static void Altar(ProceduralMeshBuilder mesh)
    {
        // The four boxes stack without gaps, meeting at y -0.49, -0.35 and 0.45 and filling -0.65
        // to 0.65. Changing one height means shifting its neighbours.
        Box(mesh, Place(new Vector3(0f, -0.57f, 0f), new Vector3(1f, 0.16f, 1f)));
        Box(mesh, Place(new Vector3(0f, -0.42f, 0f), new Vector3(0.86f, 0.14f, 0.86f)));
        Box(mesh, Place(new Vector3(0f, 0.05f, 0f), new Vector3(0.7f, 0.8f, 0.7f)));
        Box(mesh, Place(new Vector3(0f, 0.55f, 0f), new Vector3(0.9f, 0.2f, 0.9f)));
    }

    // A diamond inlaid in all four faces of the block.
    private static void AltarGlyph(ProceduralMeshBuilder mesh)
    {
        var diamond = (ReadOnlySpan<Vector2>)[new(0f, -0.2f), new(0.14f, 0f), new(0f, 0.2f), new(-0.14f, 0f)];
        for (int face = 0; face < 4; face++)
        {
            float heading = face * 90f;
            var toFace = Matrix4x4.CreateRotationY(heading * MathF.PI / 180f);
            // The order matters: flatten, push out to just beyond the block's face at z 0.35, then
            // turn about the middle. Turned before being moved, all four would land on the +z
            // side.
            var place = Matrix4x4.CreateScale(1f, 1f, 0.02f) * Matrix4x4.CreateTranslation(0f, 0.05f, 0.355f) * toFace;
            Slab(mesh, diamond, place);
        }
    }

    /// <summary>
    /// The main tongue spans the box's full height; two smaller ones lean opposite ways beside it.
    /// </summary>
    private static void Flame(ProceduralMeshBuilder mesh)
    {
        Lathe(mesh, [new(0.12f, -0.3f), new(0.15f, -0.18f), new(0.08f, 0.05f), new(0f, 0.3f)], 5, Matrix4x4.Identity);
        Lathe(mesh, [new(0.07f, -0.28f), new(0.09f, -0.2f), new(0.05f, -0.05f), new(0f, 0.12f)], 5, Place(new Vector3(0.1f, 0f, 0.03f), Vector3.One, new Vector3(0f, 0f, -14f)));
        Lathe(mesh, [new(0.07f, -0.28f), new(0.09f, -0.2f), new(0.05f, -0.05f), new(0f, 0.08f)], 5, Place(new Vector3(-0.09f, 0f, -0.04f), Vector3.One, new Vector3(8f, 0f, 14f)));
    }

    // Cracks criss-crossing the sheet, so it reads as ice underfoot.
    private static void IceCracks(ProceduralMeshBuilder mesh)
    {
        for (int i = 0; i < 16; i++)
        {
            // Each property draws on its own Noise number, so length, place and turn vary apart. A
            // Noise of 0.5 gives a crack 1.1 long at the centre, turned 90 degrees.
            float length = 0.6f + 1f * Noise(1300, i);
            var at = new Vector3(-3f + 6f * Noise(1301, i), 0f, -2.2f + 4.4f * Noise(1302, i));
            Box(mesh, Place(at, new Vector3(length, 0.02f, 0.04f), new Vector3(0f, 180f * Noise(1303, i), 0f)));
        }
    }

    /// <summary>
    /// Radii and heights follow the cap's profile in AddTo and must change with it. Angles run from
    /// +x towards +z: radius 0.41 at 20 degrees lies at about x 0.39, z 0.14.
    /// </summary>
    private static void MushroomSpots(ProceduralMeshBuilder mesh)
    {
        var spots = (ReadOnlySpan<(float radius, float height, float angle)>)[(0.41f, 0.3f, 20f), (0.4f, 0.31f, 140f), (0.42f, 0.29f, 250f), (0.27f, 0.44f, 80f), (0.26f, 0.44f, 200f), (0.28f, 0.43f, 320f), (0.08f, 0.47f, 0f)];
        int seed = 500;
        foreach (var (radius, height, angle) in spots)
        {
            float a = angle * MathF.PI / 180f;
            Lump(mesh, seed++, 0.1f, -0.5f, Place(new Vector3(radius * MathF.Cos(a), height, radius * MathF.Sin(a)), new Vector3(0.1f, 0.05f, 0.1f)));
        }
    }
}
