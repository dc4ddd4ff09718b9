using System.Numerics;
using Platform.Rendering;

/// <summary>
/// The body parts every enemy figure is made of, built once a run and shared by every kind: each is a
/// unit shape that its renderer's size stretches to the kind's proportions. Front is +z. Limbs hang
/// from their joint at the origin down to y = −1 and are 1 across at their widest; the torso rises
/// from its waist at the origin to its neck at y = 1; hips, head and headgear are centred, 1 across.
/// </summary>
public sealed class FigureMeshes
{
    private static FigureMeshes? _shared;

    private FigureMeshes()
    {
        upperLimb = Lathe("Upper limb", 6, [new(0.36f, -1f, 0.36f), new(0.44f, -0.9f, 0.44f), new(0.44f, -0.55f, 0.44f), new(0.5f, -0.15f, 0.5f), new(0.4f, 0f, 0.4f)]);
        forearm = Forearm();
        shin = Shin();
        hips = Lathe("Hips", 6, [new(0.44f, -0.5f, 0.4f), new(0.5f, -0.1f, 0.5f), new(0.46f, 0.5f, 0.46f)]);
        torso = Lathe("Torso", 8, [new(0.36f, 0f, 0.34f), new(0.42f, 0.3f, 0.38f), new(0.5f, 0.68f, 0.42f), new(0.5f, 0.86f, 0.36f), new(0.24f, 1f, 0.2f)]);
        robe = Lathe("Robe", 8, [new(0.5f, -1f, 0.5f), new(0.42f, -0.6f, 0.4f), new(0.3f, 0f, 0.28f)]);
        head = Head();
        helmet = Helmet();
        horns = Horns();
        hood = Lathe("Hood", 8, [new(0.52f, -0.42f, 0.5f), new(0.58f, -0.1f, 0.56f), new(0.55f, 0.2f, 0.54f), new(0.42f, 0.42f, 0.42f)],
            Matrix4x4.CreateTranslation(0f, 0f, -0.12f), new Vector3(0f, 0.62f, -0.62f));
        furCap = FurCap();
        pointedHat = PointedHat();
        pointedEars = PointedEars();
    }

    /// <summary>The meshes, made the first time they are asked for.</summary>
    public static FigureMeshes shared => _shared ??= new FigureMeshes();

    /// <summary>Upper arm and thigh.</summary>
    public ProceduralMesh upperLimb { get; }

    /// <summary>The forearm with its fist at the lower end.</summary>
    public ProceduralMesh forearm { get; }

    /// <summary>The shin with its foot reaching forward at the lower end.</summary>
    public ProceduralMesh shin { get; }

    public ProceduralMesh hips { get; }

    public ProceduralMesh torso { get; }

    /// <summary>A gown from the waist at the origin down to its hem at y = −1.</summary>
    public ProceduralMesh robe { get; }

    /// <summary>A skull with jaw, brow and nose.</summary>
    public ProceduralMesh head { get; }

    public ProceduralMesh helmet { get; }

    public ProceduralMesh horns { get; }

    public ProceduralMesh hood { get; }

    public ProceduralMesh furCap { get; }

    public ProceduralMesh pointedHat { get; }

    public ProceduralMesh pointedEars { get; }

    /// <summary>The headgear of that kind.</summary>
    public ProceduralMesh For(FigureHeadgear headgear) => headgear switch
    {
        FigureHeadgear.Helmet => helmet,
        FigureHeadgear.Horns => horns,
        FigureHeadgear.Hood => hood,
        FigureHeadgear.FurCap => furCap,
        FigureHeadgear.PointedHat => pointedHat,
        _ => pointedEars,
    };

    /// <summary>A box between two corners, placed by <paramref name="place"/>.</summary>
    internal static void Block(ProceduralMeshBuilder mesh, Vector3 min, Vector3 max, in Matrix4x4 place)
    {
        // A four-cornered lathe's corners lie on the diagonals: √2 × the half-widths reach the box's faces.
        var half = (max - min) * 0.5f * MathF.Sqrt(2f);
        var centre = (max + min) * 0.5f;
        mesh.AddLathe([new(half.X, min.Y - centre.Y, half.Z), new(half.X, max.Y - centre.Y, half.Z)], 4,
            Matrix4x4.CreateTranslation(centre.X, centre.Y, centre.Z) * place);
    }

    internal static void Block(ProceduralMeshBuilder mesh, Vector3 min, Vector3 max) => Block(mesh, min, max, Matrix4x4.Identity);

    private static ProceduralMesh Lathe(string name, int corners, ReadOnlySpan<Vector3> profile, Matrix4x4? place = null, Vector3? tip = null)
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe(profile, corners, place ?? Matrix4x4.Identity, tip);
        return mesh.Build(name);
    }

    private static ProceduralMesh Forearm()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.34f, -0.8f, 0.34f), new(0.4f, -0.7f, 0.4f), new(0.46f, -0.3f, 0.46f), new(0.42f, 0f, 0.42f)], 6, Matrix4x4.Identity);
        Block(mesh, new Vector3(-0.5f, -1.04f, -0.42f), new Vector3(0.5f, -0.72f, 0.58f));
        return mesh.Build("Forearm");
    }

    private static ProceduralMesh Shin()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.36f, -0.88f, 0.36f), new(0.42f, -0.6f, 0.42f), new(0.5f, -0.25f, 0.5f), new(0.42f, 0f, 0.42f)], 6, Matrix4x4.Identity);
        Block(mesh, new Vector3(-0.55f, -1f, -0.5f), new Vector3(0.55f, -0.8f, 1.5f));
        return mesh.Build("Shin");
    }

    // The jaw juts forward under the cheeks, the brow overhangs the eyes, the nose points at the viewer.
    private static ProceduralMesh Head()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.2f, -0.5f, 0.22f), new(0.34f, -0.32f, 0.38f), new(0.42f, -0.08f, 0.44f), new(0.44f, 0.16f, 0.44f), new(0.38f, 0.36f, 0.38f), new(0.2f, 0.5f, 0.2f)],
            8, Matrix4x4.Identity);
        Block(mesh, new Vector3(-0.26f, -0.5f, 0.02f), new Vector3(0.26f, -0.28f, 0.4f));
        Block(mesh, new Vector3(-0.34f, 0.16f, 0.28f), new Vector3(0.34f, 0.26f, 0.47f));
        mesh.AddLathe([new(0.08f, 0f, 0.06f)], 4, Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, -0.02f, 0.4f), new Vector3(0f, 0.16f, 0.06f));
        return mesh.Build("Head");
    }

    // A dome with a brim, a nose guard and a crest from brow to nape.
    private static ProceduralMesh Helmet()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.5f, -0.02f, 0.5f), new(0.5f, 0.16f, 0.5f), new(0.44f, 0.34f, 0.44f), new(0.28f, 0.5f, 0.28f), new(0.08f, 0.58f, 0.08f)], 8, Matrix4x4.Identity);
        mesh.AddLathe([new(0.57f, -0.06f, 0.57f), new(0.57f, 0.04f, 0.57f)], 8, Matrix4x4.Identity);
        Block(mesh, new Vector3(-0.05f, -0.24f, 0.44f), new Vector3(0.05f, 0.08f, 0.54f));
        Block(mesh, new Vector3(-0.04f, 0.45f, -0.45f), new Vector3(0.04f, 0.8f, 0.4f));
        return mesh.Build("Helmet");
    }

    // Each horn leaves the temple sideways and turns up to its point.
    private static ProceduralMesh Horns()
    {
        var mesh = new ProceduralMeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var root = Matrix4x4.CreateRotationZ(-side * 1.25f) * Matrix4x4.CreateTranslation(side * 0.36f, 0.2f, 0f);
            mesh.AddLathe([new(0.13f, 0f, 0.13f), new(0.1f, 0.32f, 0.1f)], 5, root);
            var bend = Matrix4x4.CreateRotationZ(-side * 0.25f) * Matrix4x4.CreateTranslation(Vector3.Transform(new Vector3(0f, 0.3f, 0f), root));
            mesh.AddLathe([new(0.1f, 0f, 0.1f)], 5, bend, new Vector3(0f, 0.42f, 0.06f));
        }
        return mesh.Build("Horns");
    }

    // A fur band round the brow, a crown on it, and flaps over the ears.
    private static ProceduralMesh FurCap()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.54f, 0.02f, 0.54f), new(0.6f, 0.2f, 0.6f), new(0.54f, 0.36f, 0.54f)], 8, Matrix4x4.Identity);
        mesh.AddLathe([new(0.42f, 0.34f, 0.42f), new(0.3f, 0.56f, 0.3f)], 8, Matrix4x4.Identity);
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
            Block(mesh, new Vector3(side > 0 ? 0.4f : -0.52f, -0.32f, -0.12f), new Vector3(side > 0 ? 0.52f : -0.4f, 0.1f, 0.16f));
        return mesh.Build("Fur cap");
    }

    // A wide brim and a tall crown whose point droops backwards.
    private static ProceduralMesh PointedHat()
    {
        var mesh = new ProceduralMeshBuilder();
        mesh.AddLathe([new(0.95f, 0.24f, 0.95f), new(0.95f, 0.3f, 0.95f)], 10, Matrix4x4.Identity);
        mesh.AddLathe([new(0.48f, 0.28f, 0.48f), new(0.34f, 0.75f, 0.34f), new(0.2f, 1.1f, 0.2f)], 8, Matrix4x4.Identity, new Vector3(0f, 1.55f, -0.4f));
        return mesh.Build("Pointed hat");
    }

    private static ProceduralMesh PointedEars()
    {
        var mesh = new ProceduralMeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[1f, -1f])
        {
            var place = Matrix4x4.CreateRotationZ(-side * 1.2f) * Matrix4x4.CreateTranslation(side * 0.38f, 0.04f, -0.02f);
            mesh.AddLathe([new(0.1f, 0f, 0.04f)], 4, place, new Vector3(0f, 0.36f, -0.12f));
        }
        return mesh.Build("Pointed ears");
    }
}
