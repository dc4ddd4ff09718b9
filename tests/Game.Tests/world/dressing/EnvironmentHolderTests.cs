/*
 * Checks how an EnvironmentHolder picks a weighted entry, places one copy of it in its box, and
 * draws the copy's rotation and scale. Holder builds an area at a fixed spot, Stone an entry with
 * its own ranges, and Placed spawns and returns the single child. Since the results are random,
 * tests repeat the draw and check bounds; the world's seed is fixed. Templates and objects belong
 * to the test world, which Dispose ends.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;
using TestKit;

namespace GameTests.world.dressing;

public sealed class EnvironmentHolderTests : IDisposable
{
    /// <summary>
    /// Well above the ground used below, so a decoration dropped to the ground is easily told from
    /// one left at the holder's height.
    /// </summary>
    private const float HolderHeight = 5f;
    /// <summary>
    /// The box has no height, so the height of a decoration is settled by the holder or the ground
    /// and not by the draw.
    /// </summary>
    private static readonly Vector3 _box = new(4f, 0f, 6f);

    private readonly TestWorld _world = new(seed: 3);
    private readonly ObjectTemplate _stone = Templates.Register("test/stone", static () => new GameObject("Stone"));

    public void Dispose() => _world.Dispose();

    private EnvironmentHolder Holder(params EnvironmentHolder.Environment[] entries)
    {
        var area = new GameObject("EnvironmentHolder");
        area.transform.position = new Vector3(10f, HolderHeight, 20f);
        area.AddComponent<BoxCollider>().size = _box;
        var holder = area.AddComponent<EnvironmentHolder>();
        holder.environmentList.AddRange(entries);
        return holder;
    }

    /// <summary>
    /// The default transform is switched off, so the ranges given here are the ones that count.
    /// </summary>
    private EnvironmentHolder.Environment Stone(Vector2 scale, Vector2 x, Vector2 y, Vector2 z) => new()
    {
        prefab = _stone,
        useDefaultTransform = false,
        EnvironmentTransformSettings = new() { scaleRange = scale, rotationXRange = x, rotationYRange = y, rotationZRange = z },
    };

    /// <summary>
    /// Works once per holder: a second spawn would add another child and fail the single-child
    /// check. That is why the loops below build a new holder for each draw.
    /// </summary>
    private static Transform Placed(EnvironmentHolder holder)
    {
        holder.SpawnEnvironment();
        return Assert.Single(holder.transform.children);
    }

    [Fact]
    public void An_empty_list_or_an_empty_entry_places_nothing()
    {
        var empty = Holder();
        // A positive weight lets the entry be chosen, so it is the missing prefab that leaves the
        // holder empty.
        var blank = Holder(new EnvironmentHolder.Environment { prefab = null, weight = 1 });

        empty.SpawnEnvironment();
        blank.SpawnEnvironment();

        Assert.Equal(0, empty.transform.childCount + blank.transform.childCount);
    }

    // a rotation range on every axis, whether it is drawn (else 0)
    [Theory]
    [InlineData(10f, 10.05f, false)]
    [InlineData(10f, 10.2f, true)]
    [InlineData(-30f, 30f, true)]
    public void Rotations_are_drawn_only_from_ranges_wider_than_a_tenth_of_a_degree(float min, float max, bool drawn)
    {
        var range = new Vector2(min, max);
        // A single draw could fall inside the bounds by luck; twenty make a wrong range likely to
        // show.
        for (int i = 0; i < 20; i++)
        {
            var holder = Holder(Stone(Vector2.One, range, range, range));
            var angles = Euler.FromQuaternion(Placed(holder).rotation);

            foreach (float angle in (ReadOnlySpan<float>)[angles.X, angles.Y, angles.Z])
            {
                // Brings angles above 180 into the signed form of the ranges: 330 becomes -30, the
                // lower end of the last case.
                float wrapped = angle > 180f ? angle - 360f : angle;
                if (drawn)
                    Assert.InRange(wrapped, min - 0.01f, max + 0.01f);
                else
                    Assert.Equal(0f, wrapped, 0.001f);
            }
        }
    }

    // a scale range, the lowest and highest scale expected
    [Theory]
    [InlineData(1.5f, 1.55f, 1f, 1f)]
    [InlineData(2f, 2f, 1f, 1f)]
    [InlineData(0.8f, 1.4f, 0.8f, 1.4f)]
    public void Scales_under_a_tenth_wide_are_one_and_the_rest_drawn_the_same_on_every_axis(float min, float max, float low, float high)
    {
        for (int i = 0; i < 20; i++)
        {
            // Rotations get zero-width ranges, so scale is the only thing drawn here.
            var scale = Placed(Holder(Stone(new Vector2(min, max), Vector2.Zero, Vector2.Zero, Vector2.Zero))).localScale;

            // For the narrow ranges low and high are both 1, which pins the scale exactly; a range
            // of 2 to 2 therefore gives 1, not 2.
            Assert.InRange(scale.X, low, high);
            Assert.Equal(new Vector3(scale.X), scale);
        }
    }

    [Fact]
    public void An_entry_that_asks_for_the_default_uses_the_holder_ranges()
    {
        // The entry's own range of 5 to 6 cannot overlap the holder's 0.5 to 0.7, so the result
        // shows which of them was used.
        var holder = Holder(new EnvironmentHolder.Environment { prefab = _stone, useDefaultTransform = true, EnvironmentTransformSettings = new() { scaleRange = new Vector2(5f, 6f) } });
        holder.defaultEnvironment = new EnvironmentTransformSettings { scaleRange = new Vector2(0.5f, 0.7f) };

        Assert.InRange(Placed(holder).localScale.X, 0.5f, 0.7f);
    }

    [Fact]
    public void A_decoration_lands_somewhere_in_the_box_on_the_ground_below()
    {
        var ground = new GameObject("Grass floor");
        // The floor is 1 high and centred at -0.5, so its top lies at height 0, where the
        // decorations are expected.
        ground.transform.position = new Vector3(10f, -0.5f, 20f);
        ground.AddComponent<BoxCollider>().size = new Vector3(30f, 1f, 30f);
        var spots = new List<Vector3>();
        for (int i = 0; i < 40; i++)
            spots.Add(Placed(Holder(Stone(Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero))).position);

        // With the holder at 10 and 20 and a box of 4 by 6, the spots must lie between 8 and 12
        // across and between 17 and 23 along the track.
        Assert.All(spots, spot =>
        {
            Assert.InRange(spot.X, 10f - _box.X / 2, 10f + _box.X / 2);
            Assert.InRange(spot.Z, 20f - _box.Z / 2, 20f + _box.Z / 2);
            Assert.Equal(0f, spot.Y, 0.001f);
        });
        // Staying inside the box is not enough, as a fixed point would too; the forty spots must
        // also spread over more than 2 of its 4 units.
        Assert.True(spots.Max(s => s.X) - spots.Min(s => s.X) > _box.X / 2, "the spots spread across the box");
    }

    [Fact]
    public void A_decoration_over_empty_space_stays_at_the_holder_height()
    {
        // No ground is created in this test, so nothing lies below the holder to land on.
        var spot = Placed(Holder(Stone(Vector2.One, Vector2.Zero, Vector2.Zero, Vector2.Zero))).position;

        Assert.Equal(HolderHeight, spot.Y, 0.001f);
    }

    [Fact]
    public void Entries_are_drawn_by_weight()
    {
        var heavy = Templates.Register("test/boulder", static () => new GameObject("Boulder"));
        // All the weight is on the first entry, so a weight of 0 has to mean never chosen, and
        // each draw must return index 0.
        var holder = Holder(new EnvironmentHolder.Environment { prefab = _stone, weight = 1 }, new EnvironmentHolder.Environment { prefab = heavy, weight = 0 });

        for (int i = 0; i < 50; i++)
            Assert.Equal(0, holder.GetRandomItem());
        Assert.Equal([1, 0], holder.getListValue());
    }
}
