/*
 * Checks the shapes of the sword, fist and ring meshes by measuring their vertices and triangles,
 * without a scene. The meshes are built once from a PlayerSwordLook with its default values, and
 * the expected sizes are read from that same look. The last test leaves geometry aside and feeds a
 * broken copy of the sword's look file to the content loader.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using GameTests.effects.amulets;
using Platform.Rendering;
using TestKit;

namespace GameTests.templates;

public class PlayerSwordMeshesTests
{
    private static readonly PlayerSwordLook _look = new();
    private static readonly PlayerSwordMeshes _meshes = new(_look);

    public static TheoryData<string> Meshes => ["blade", "guard", "grip", "fist", "ring"];

    /// <summary>
    /// A name added to Meshes needs an arm here too, since a name without one gets the ring.
    /// </summary>
    private static ProceduralMesh Mesh(string name) => name switch
    {
        "blade" => _meshes.blade,
        "guard" => _meshes.guard,
        "grip" => _meshes.grip,
        "fist" => _meshes.fist,
        _ => _meshes.ring,
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Each_mesh_is_a_closed_solid_facing_out(string name)
    {
        var mesh = Mesh(name);

        // An edge used by one triangle only would be a hole. The signed volume further down needs
        // a closed surface to mean anything, and turns negative when the triangles wind inwards.
        Assert.Equal(0, MeshShape.OpenEdges(mesh));
        Assert.Equal(0, MeshShape.NormalsAgainstWinding(mesh));
        Assert.True(MeshShape.Volume(mesh) > 0f, $"the {name} is inside out");
        Assert.Equal(0, mesh.indices.Length % 3);
        Assert.InRange(mesh.positions.Length, 24, 1000);
    }

    [Fact]
    public void The_blade_runs_from_the_guard_to_its_point_at_its_length_and_width()
    {
        var (min, max) = MeshShape.Bounds(_meshes.blade);

        Assert.Equal(0f, min.Z, 5);
        Assert.Equal(_look.bladeLength, max.Z, 5);
        Assert.Equal(_look.bladeWidth, max.X - min.X, 5);
        Assert.Equal(_look.bladeThickness, max.Y - min.Y, 5);
        // Exact equality, so the blade must end in a vertex right on its axis, not merely near it.
        Assert.Equal(new Vector3(0f, 0f, _look.bladeLength), Farthest(_meshes.blade, Vector3.UnitZ));
        // A lens-shaped section tapering to the point fills some two thirds of the box around it.
        Assert.InRange(MeshShape.Volume(_meshes.blade) / (_look.bladeWidth * _look.bladeThickness * _look.bladeLength), 0.5f, 0.75f);
    }

    // Down the middle of both flats the blade sinks to the fuller's floor, from above the guard to short of the point.
    [Fact]
    public void The_fuller_is_a_groove_down_both_flats_that_ends_before_the_point()
    {
        // Height of the groove's floor above the blade's middle plane: a thickness of 0.02 and a
        // depth of 0.004 give 0.01 - 0.004 = 0.006.
        float floor = 0.5f * _look.bladeThickness - _look.fullerDepth;
        var grooved = new List<Vector3>();
        foreach (var p in _meshes.blade.positions)
        {
            // The outer Abs matches the floor on both flats, at +floor and -floor alike; X must be
            // exactly 0, the middle line.
            if (p.X == 0f && MathF.Abs(MathF.Abs(p.Y) - floor) < 1e-5f)
                grooved.Add(p);
        }

        Assert.Contains(grooved, p => p.Y > 0f);
        Assert.Contains(grooved, p => p.Y < 0f);
        Assert.InRange(grooved.Min(p => p.Z), 0.05f * _look.bladeLength, 0.2f * _look.bladeLength);
        Assert.InRange(grooved.Max(p => p.Z), 0.5f * _look.bladeLength, _look.bladeLength - _look.tipLength);
    }

    [Fact]
    public void A_sword_look_with_broken_values_names_every_field_of_its_file()
    {
        // The parser rejects comments by default, so they are skipped to let the file carry them.
        var look = JsonNode.Parse(File.ReadAllText("content/looks/sword.json"), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        look["steel"] = "#C9D0";
        look["bladeLength"] = 0;
        look["fullerDepth"] = 0.5;
        look["trailSteps"] = 40;

        var errors = AmuletContent.Errors(("looks/sword", look.ToJsonString()));

        Assert.NotEmpty(errors);
        Assert.All(errors, e => Assert.Contains("looks/sword", e));
        // Four fields are broken at once, so loading has to go on past the first bad one and
        // report them all.
        foreach (var field in (string[])["steel", "bladeLength", "fullerDepth", "trailSteps"])
            Assert.Contains(errors, e => e.Contains(field));
    }

    private static Vector3 Farthest(ProceduralMesh mesh, Vector3 along)
    {
        var best = mesh.positions[0];
        foreach (var p in mesh.positions)
        {
            // On a tie the earlier vertex is kept.
            if (Vector3.Dot(p, along) > Vector3.Dot(best, along))
                best = p;
        }
        return best;
    }
}
