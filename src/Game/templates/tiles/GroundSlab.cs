using System.Numerics;
using Platform.Rendering;

/// <summary>
/// A unit box (−0.5..0.5) whose top is cut into a grid, so the broad tint patches the renderer lays over
/// the ground in world space have vertices to show on; its sides and bottom stay single faces. Made once.
/// </summary>
public static class GroundSlab
{
    private const int Across = 2;
    private const int Along = 5;

    public static ProceduralMesh mesh { get; } = Build();

    private static ProceduralMesh Build()
    {
        var builder = new ProceduralMeshBuilder();
        for (int i = 0; i < Across; i++)
        {
            for (int j = 0; j < Along; j++)
            {
                float x0 = i / (float)Across - 0.5f, x1 = (i + 1) / (float)Across - 0.5f;
                float z0 = j / (float)Along - 0.5f, z1 = (j + 1) / (float)Along - 0.5f;
                // Counter-clockwise seen from above (+y) in a left-handed space: x right, z ahead.
                builder.AddQuad(new(x0, 0.5f, z0), new(x0, 0.5f, z1), new(x1, 0.5f, z1), new(x1, 0.5f, z0));
            }
        }
        AddSidesAndBottom(builder);
        return builder.Build("Ground slab");
    }

    private static void AddSidesAndBottom(ProceduralMeshBuilder builder)
    {
        var c = new Vector3[8];
        for (int k = 0; k < 8; k++)
            c[k] = new Vector3((k & 1) == 0 ? -0.5f : 0.5f, (k & 2) == 0 ? -0.5f : 0.5f, (k & 4) == 0 ? -0.5f : 0.5f);
        builder.AddQuad(c[0], c[1], c[5], c[4]);
        builder.AddQuad(c[0], c[4], c[6], c[2]);
        builder.AddQuad(c[1], c[3], c[7], c[5]);
        builder.AddQuad(c[0], c[2], c[3], c[1]);
        builder.AddQuad(c[4], c[5], c[7], c[6]);
    }
}
