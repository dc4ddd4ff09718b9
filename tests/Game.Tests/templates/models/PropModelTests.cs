/*
 * Checks how placed props, pickups and hazards are drawn: copies share their meshes and materials,
 * the pit looks dark across its gap, and some models move while their colliders do not. Each test
 * places templates through the hazard rig and reads their renderers. The movement test also steps
 * the rig's world and compares every frame with matrices taken at the start.
 */
using System.Numerics;
using GameTests.world.hazards;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates.models;

public sealed class PropModelTests : IDisposable
{
    private static readonly Vector3 _at = new(0f, 0f, 40f);
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Templates listed here are the ones the sharing test covers, so a new one has to be added by
    /// hand.
    /// </summary>
    public static TheoryData<string> Everything => new()
    {
        Decorations.Tree, Decorations.Pine, Decorations.Rock, Decorations.Stump, Decorations.DeadTree, Decorations.Ribcage,
        Decorations.LavaRock, Decorations.Skull, Decorations.SnowPine, Decorations.Crystal, Decorations.IceRock, Decorations.Ruin,
        DestructibleTemplates.ClayPot, DestructibleTemplates.BonePile, DestructibleTemplates.IceCrystal, DestructibleTemplates.Snowman,
        DestructibleTemplates.WoodenCrate, DestructibleTemplates.GlassLantern, DestructibleTemplates.Carcass,
        DestructibleTemplates.StonePillar, DestructibleTemplates.IronCage, DestructibleTemplates.DeadTree,
        PickupTemplates.Heart, PickupTemplates.Helmet, PickupTemplates.AmuletPedestal, PickupTemplates.Corpse,
        PickupTemplates.AltarOfSpeed, PickupTemplates.SacredAltar, PickupTemplates.MysteriousMushroom,
        HazardTemplates.SpikeTrap, HazardTemplates.FireTrap, HazardTemplates.FrostVent, HazardTemplates.PoisonThorns,
        HazardTemplates.Pit, HazardTemplates.IcePrison, CannonTemplates.Left, CannonTemplates.Right,
    };

    // Meshes and materials are made once a run: a tile full of copies costs no more to build, and merges by paint.
    [Theory]
    [MemberData(nameof(Everything))]
    public void Each_is_drawn_in_shaped_meshes_that_every_copy_shares(string template)
    {
        var first = Renderers(_rig.Place(template, _at));
        var second = Renderers(_rig.Place(template, _at + new Vector3(0f, 0f, 10f)));

        Assert.Contains(first, renderer => renderer.mesh is not null);
        // Renderers are paired by index below, so both copies must first prove to have the same
        // number of them.
        Assert.Equal(first.Length, second.Length);
        for (int i = 0; i < first.Length; i++)
        {
            // Same compares references: an equal but separately built mesh or material fails.
            Assert.Same(first[i].mesh, second[i].mesh);
            Assert.Same(first[i].material, second[i].material);
        }
    }

    // Over the gap the tile leaves in its floor, and over plain floor (as the gallery stages it) alike.
    [Fact]
    public void The_pit_shows_a_dark_mouth_over_its_whole_gap_at_floor_height()
    {
        var pit = _rig.Place(HazardTemplates.Pit, _at);

        // One renderer must meet all the conditions together. Its size is multiplied by the world
        // scale to get metres, and its middle must lie half a pit length beyond the placing point:
        // were the pit 4 m long, at Z 42. The colour limit applies to the sum of the three
        // channels, not to each.
        Assert.Contains(Renderers(pit), renderer =>
        {
            var middle = renderer.transform.position;
            var size = renderer.size * renderer.transform.lossyScale;
            var color = renderer.material!.color;
            return MathF.Abs(middle.Y) < 0.05f && size.X >= HazardTemplates.Width && size.Z >= HazardTemplates.PitLength
                && MathF.Abs(middle.Z - (_at.Z + HazardTemplates.PitLength / 2)) < 0.01f && color.r + color.g + color.b < 0.15f;
        });
    }

    // Columns: template, the most metres a drawn part may stray from where it was built.
    [Theory]
    [InlineData(PickupTemplates.Heart, 0.5f)]
    [InlineData(PickupTemplates.Helmet, 0.5f)]
    [InlineData(PickupTemplates.AltarOfSpeed, 0.5f)]
    [InlineData(PickupTemplates.SacredAltar, 0.5f)]
    [InlineData(HazardTemplates.FireTrap, 0.3f)]
    [InlineData(HazardTemplates.FrostVent, 0.3f)]
    public void What_is_there_to_take_or_to_fear_stirs_while_its_volumes_stay_put(string template, float stray)
    {
        var placed = _rig.Place(template, _at);
        var renderers = Renderers(placed);
        // ToArray reads the boxes now. Left as a lazy query, they would be read only at the final
        // comparison, after the movement, and would always match.
        var colliders = placed.GetComponentsInChildren<Collider>().Select(Box).ToArray();
        var start = renderers.Select(renderer => renderer.transform.localToWorldMatrix).ToArray();
        float moved = 0f;

        for (int frame = 0; frame < 120; frame++)
        {
            _rig.level.world.Step();
            for (int i = 0; i < renderers.Length; i++)
            {
                var now = renderers[i].transform.localToWorldMatrix;
                // Straying is judged by position alone and in every frame, so a part that wanders
                // off and returns still fails.
                Assert.True(Vector3.Distance(now.Translation, start[i].Translation) <= stray, $"{renderers[i].gameObject.name} strayed");
                // Movement is judged on the whole matrix, so a part that spins or swells in place
                // counts although its position stays the same.
                moved = MathF.Max(moved, Difference(now, start[i]));
            }
        }

        Assert.True(moved > 0.05f, $"nothing of the {template} moved");
        Assert.Equal(colliders, placed.GetComponentsInChildren<Collider>().Select(Box).ToArray());
    }

    private static MeshRenderer[] Renderers(GameObject root) => root.GetComponentsInChildren<MeshRenderer>().ToArray();

    private static (Vector3 position, Vector3 bounds) Box(Collider collider) => (collider.transform.position, collider.bounds.size);

    /// <summary>
    /// Returns the largest change in any single matrix element, mixing metres with rotation and
    /// scale. A quarter turn about Y at scale 1, for example, takes an element from 1 to 0 and so
    /// yields 1.
    /// </summary>
    private static float Difference(Matrix4x4 a, Matrix4x4 b)
    {
        float most = 0f;
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
                most = MathF.Max(most, MathF.Abs(a[row, column] - b[row, column]));
        }
        return most;
    }
}
