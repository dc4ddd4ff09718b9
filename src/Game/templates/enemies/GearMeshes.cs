using System.Numerics;
using Platform.Rendering;

/// <summary>
/// What enemies carry, built once a run and shared: each runs along +y from the hand at its origin and
/// is 1 across, its renderer's size giving thickness and length in metres, except the bow (1 long, its
/// limbs bending back towards −z), the ice chunk (1 across, centred) and the shield (1 × 1 × 1, facing +z).
/// </summary>
public sealed class GearMeshes
{
    private const int BowStations = 7;

    private static GearMeshes? _shared;

    private GearMeshes()
    {
        club = Club();
        sword = Sword();
        bow = Bow();
        iceChunk = IceChunk();
        staff = Staff();
        shield = Shield();
        quiver = Quiver();
    }

    /// <summary>The meshes, made the first time they are asked for.</summary>
    public static GearMeshes shared => _shared ??= new GearMeshes();

    /// <summary>A knobbed cudgel, its grip at the origin.</summary>
    public ProceduralMesh club { get; }

    /// <summary>Grip, cross guard and blade.</summary>
    public ProceduralMesh sword { get; }

    /// <summary>Its grip at the origin, limbs to y = ±0.5, the string across its tips.</summary>
    public ProceduralMesh bow { get; }

    public ProceduralMesh iceChunk { get; }

    /// <summary>From its foot at the origin to a forked head at y = 1 that holds an orb.</summary>
    public ProceduralMesh staff { get; }

    /// <summary>A heater shield with a raised rib down its face.</summary>
    public ProceduralMesh shield { get; }

    /// <summary>A case along +y from its foot, three fletched shafts standing out of its mouth.</summary>
    public ProceduralMesh quiver { get; }

    /// <summary>The held gear of that kind; none for bare fists.</summary>
    public ProceduralMesh? For(FigureGear gear) => gear switch
    {
        FigureGear.Club => club,
        FigureGear.Sword => sword,
        FigureGear.Bow => bow,
        FigureGear.IceChunk => iceChunk,
        FigureGear.Staff => staff,
        _ => null,
    };

    private static ProceduralMesh Club()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.3f, -0.12f, 0.3f), new(0.32f, 0.45f, 0.32f), new(0.7f, 0.75f, 0.7f), new(0.9f, 0.93f, 0.9f), new(0.6f, 1f, 0.6f)], 6, Matrix4x4.Identity);
        return mesh.Build("Club");
    }

    private static ProceduralMesh Sword()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.3f, -0.16f, 0.3f), new(0.3f, 0.08f, 0.3f)], 6, Matrix4x4.Identity);
        FigureMeshes.Block(mesh, new Vector3(-1.6f, 0.08f, -0.35f), new Vector3(1.6f, 0.14f, 0.35f));
        mesh.AddLathe([new(0.55f, 0.14f, 0.14f), new(0.5f, 0.88f, 0.12f)], 4, Matrix4x4.Identity, new Vector3(0f, 1f, 0f));
        FigureMeshes.Block(mesh, new Vector3(-0.45f, -0.22f, -0.45f), new Vector3(0.45f, -0.16f, 0.45f));
        return mesh.Build("Sword");
    }

    // A curve of square sections, thick at the grip and thin at the tips, and a thin string between them.
    private static ProceduralMesh Bow()
    {
        Span<Vector3> rings = stackalloc Vector3[4 * BowStations];
        for (int i = 0; i < BowStations; i++)
        {
            float along = -0.5f + i / (float)(BowStations - 1);
            float half = MathF.Abs(along) < 0.1f ? 0.03f : 0.024f - 0.02f * MathF.Abs(along);
            var centre = new Vector3(0f, along, -0.6f * along * along);
            for (int k = 0; k < 4; k++)
            {
                float angle = (k + 0.5f) * MathF.PI / 2f;
                rings[i * 4 + k] = centre + new Vector3(half * MathF.Cos(angle), 0f, -half * MathF.Sin(angle));
            }
        }
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLoft(rings, 4);
        FigureMeshes.Block(mesh, new Vector3(-0.004f, -0.5f, -0.154f), new Vector3(0.004f, 0.5f, -0.146f));
        return mesh.Build("Bow");
    }

    private static ProceduralMesh IceChunk()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.3f, -0.5f, 0.34f), new(0.5f, -0.14f, 0.44f), new(0.44f, 0.2f, 0.5f)], 5, Matrix4x4.CreateRotationY(0.4f), new Vector3(0.06f, 0.5f, 0.1f));
        return mesh.Build("Ice chunk");
    }

    // Three prongs rise round the head like fingers round a pearl.
    private static ProceduralMesh Staff()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.45f, 0f, 0.45f), new(0.5f, 0.9f, 0.5f), new(0.9f, 0.93f, 0.9f), new(0.8f, 0.96f, 0.8f)], 6, Matrix4x4.Identity);
        for (int i = 0; i < 3; i++)
        {
            var place = Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateRotationY(i * 2f * MathF.PI / 3f) * Matrix4x4.CreateTranslation(0f, 0.95f, 0f);
            mesh.AddLathe([new(0.3f, 0f, 0.3f)], 4, place, new Vector3(0f, 0.07f, 0f));
        }
        return mesh.Build("Staff");
    }

    private static ProceduralMesh Shield()
    {
        ReadOnlySpan<Vector2> outline =
        [
            new(0.5f, 0f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(-0.5f, 0f), new(-0.45f, -0.2f),
            new(-0.3f, -0.38f), new(0f, -0.5f), new(0.3f, -0.38f), new(0.45f, -0.2f),
        ];
        Span<Vector3> rings = stackalloc Vector3[2 * outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            rings[i] = new Vector3(outline[i], -0.5f);
            rings[outline.Length + i] = new Vector3(outline[i], 0.5f);
        }
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLoft(rings, outline.Length);
        FigureMeshes.Block(mesh, new Vector3(-0.07f, -0.38f, 0.4f), new Vector3(0.07f, 0.44f, 1.3f));
        return mesh.Build("Shield");
    }

    private static ProceduralMesh Quiver()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.46f, 0f, 0.46f), new(0.5f, 0.9f, 0.5f), new(0.56f, 1f, 0.56f)], 6, Matrix4x4.Identity);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 0.22f;
            float top = 1.22f + 0.05f * i;
            FigureMeshes.Block(mesh, new Vector3(x - 0.04f, 0.9f, -0.04f), new Vector3(x + 0.04f, top, 0.04f));
            FigureMeshes.Block(mesh, new Vector3(x - 0.02f, top - 0.14f, -0.16f), new Vector3(x + 0.02f, top, 0.16f));
        }
        return mesh.Build("Quiver");
    }
}
