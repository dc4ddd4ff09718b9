using System.Numerics;
using Platform.Rendering;

/// <summary>
/// The sword's own meshes, made once from its look. Each lies along +z from its origin: the blade from
/// the guard to the tip with a fuller down both flats, the guard across it, the grip behind it; the
/// ground ring lies flat around its origin.
/// </summary>
public sealed class PlayerSwordMeshes
{
    private const int RoundSides = 8;
    private const int BladeCorners = 12;
    private const int RingSegments = 20;

    public PlayerSwordMeshes(PlayerSwordLook look)
    {
        blade = Blade(look);
        guard = Rod("Sword guard", look.guardWidth, look.guardThickness * 1.4f, look.guardThickness, 0.55f);
        grip = Rod("Sword grip", look.gripLength, look.gripDiameter, look.gripDiameter, 0.85f);
        ring = Ring();
        fist = Rod("Fist", look.fistLength, look.fistWidth, 1.1f * look.fistWidth, 0.75f);
    }

    public ProceduralMesh blade { get; }

    /// <summary>Lies along +z: turn it across the blade.</summary>
    public ProceduralMesh guard { get; }

    public ProceduralMesh grip { get; }

    /// <summary>A closed fist, knuckles forward, its back at the origin.</summary>
    public ProceduralMesh fist { get; }

    /// <summary>Radius 1 (inner edge 0.8), flat, facing up.</summary>
    public ProceduralMesh ring { get; }

    // Width along x, thickness along y. The fuller runs in from the ricasso and out before the tip.
    private static ProceduralMesh Blade(PlayerSwordLook look)
    {
        float length = look.bladeLength;
        float shoulder = length - look.tipLength;
        var stations = (ReadOnlySpan<(float z, float taper, float fuller)>)
        [
            (0f, 1f, 0f),
            (0.06f * length, 0.99f, 0f),
            (0.12f * length, 0.97f, 1f),
            (0.62f * length, 0.9f, 1f),
            (0.7f * length, 0.88f, 0f),
            (shoulder, 0.82f, 0f),
        ];
        Span<Vector3> rings = stackalloc Vector3[BladeCorners * stations.Length];
        for (int i = 0; i < stations.Length; i++)
            BladeSection(look, stations[i].z, stations[i].taper, stations[i].fuller, rings.Slice(i * BladeCorners, BladeCorners));
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLoft(rings, BladeCorners, new Vector3(0f, 0f, length));
        return mesh.Build("Sword blade");
    }

    // Counter-clockwise seen from the tip: the right edge, across the top flat with its groove, the left
    // edge, back along the bottom flat.
    private static void BladeSection(PlayerSwordLook look, float z, float taper, float fuller, Span<Vector3> corners)
    {
        float edge = 0.5f * look.bladeWidth * taper;
        float flat = 0.5f * look.bladeThickness;
        float bevel = edge * 0.45f;
        float groove = Math.Min(0.5f * look.fullerWidth, bevel * 0.8f);
        float floor = flat - look.fullerDepth * fuller;
        corners[0] = new Vector3(edge, 0f, z);
        corners[1] = new Vector3(bevel, flat, z);
        corners[2] = new Vector3(groove, flat, z);
        corners[3] = new Vector3(0f, floor, z);
        corners[4] = new Vector3(-groove, flat, z);
        corners[5] = new Vector3(-bevel, flat, z);
        corners[6] = new Vector3(-edge, 0f, z);
        for (int i = 1; i < 6; i++)
            corners[6 + i] = -corners[i] with { Z = z };
    }

    // An octagonal rod along +z of this length, its ends narrowed to a share of its middle.
    private static ProceduralMesh Rod(string name, float length, float width, float height, float ends)
    {
        var stations = (ReadOnlySpan<(float z, float scale)>)
        [
            (0f, ends),
            (0.15f * length, 1f),
            (0.85f * length, 1f),
            (length, ends),
        ];
        Span<Vector3> rings = stackalloc Vector3[RoundSides * stations.Length];
        for (int i = 0; i < stations.Length; i++)
            Octagon(stations[i].z, width * stations[i].scale, height * stations[i].scale, rings.Slice(i * RoundSides, RoundSides));
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLoft(rings, RoundSides);
        return mesh.Build(name);
    }

    private static void Octagon(float z, float width, float height, Span<Vector3> corners)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = (i + 0.5f) * 2f * MathF.PI / corners.Length;
            corners[i] = new Vector3(0.5f * width * MathF.Cos(angle), 0.5f * height * MathF.Sin(angle), z);
        }
    }

    // A flat band between radius 0.8 and 1, a little thick so it reads from any side.
    private static ProceduralMesh Ring()
    {
        const float inner = 0.8f;
        const float half = 0.01f;
        var mesh = new ProceduralMeshBuilder();
        for (int i = 0; i < RingSegments; i++)
        {
            var a = Around(i);
            var b = Around(i + 1);
            var outerTopA = a + Vector3.UnitY * half;
            var outerTopB = b + Vector3.UnitY * half;
            var outerBottomA = a - Vector3.UnitY * half;
            var outerBottomB = b - Vector3.UnitY * half;
            var innerTopA = a * inner + Vector3.UnitY * half;
            var innerTopB = b * inner + Vector3.UnitY * half;
            var innerBottomA = a * inner - Vector3.UnitY * half;
            var innerBottomB = b * inner - Vector3.UnitY * half;
            mesh.AddQuad(innerTopA, innerTopB, outerTopB, outerTopA);
            mesh.AddQuad(innerBottomA, outerBottomA, outerBottomB, innerBottomB);
            mesh.AddQuad(outerBottomA, outerTopA, outerTopB, outerBottomB);
            mesh.AddQuad(innerBottomA, innerBottomB, innerTopB, innerTopA);
        }
        return mesh.Build("Ground ring");
    }

    // From +x towards +z, the way the ring's faces above are wound to face out.
    private static Vector3 Around(int step)
    {
        float angle = step * 2f * MathF.PI / RingSegments;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }
}
