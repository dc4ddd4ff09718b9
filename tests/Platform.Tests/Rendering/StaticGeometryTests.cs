/*
 * Checks who draws a MeshRenderer: itself, through World.renderers, or the StaticGeometry group
 * above it, through World.staticGroups. BuildTile makes a tile with parts and adds the group last,
 * and the tests then break, disable, switch off or extend the tile and look at both lists. A
 * renderer should not be in World.renderers while a group holds it, and a change of members must
 * change the group's version.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class StaticGeometryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static RenderWorld World => RenderWorld.current;

    [Fact]
    public void A_tile_built_as_static_is_drawn_through_its_group_only()
    {
        var loose = AddPart(new GameObject("loose"), "crate");
        StaticGeometry? group = null;
        _world.engine.Build(() => group = BuildTile(parts: 3).GetComponent<StaticGeometry>());

        Assert.Equal(3, group!.members.Count);
        // The loose crate has no group above it, so it stays in the list while the tile's three
        // parts are left out.
        Assert.Equal([loose], World.renderers);
        Assert.Equal([group], World.staticGroups);
    }

    [Fact]
    public void A_group_added_to_a_live_tile_takes_over_its_renderers()
    {
        var tile = new GameObject("tile");
        var slab = AddPart(tile, "slab");
        Assert.Equal([slab], World.renderers);

        var group = tile.AddComponent<StaticGeometry>();

        Assert.Empty(World.renderers);
        Assert.Equal([slab], group.members);
    }

    [Fact]
    public void Breaking_a_member_changes_the_group_so_it_is_rebuilt()
    {
        var group = BuildTile(parts: 3).GetComponent<StaticGeometry>()!;
        int version = group.version;

        Object.Destroy(group.members[0].gameObject);
        // Destroy takes effect at the end of the frame, so the group still holds the part until
        // this step has run.
        _world.Step();

        Assert.Equal(2, group.members.Count);
        Assert.NotEqual(version, group.version);
        // Losing one member must not hand the other two back to be drawn singly.
        Assert.Empty(World.renderers);
    }

    [Fact]
    public void A_disabled_group_gives_its_renderers_back_to_be_drawn_one_by_one()
    {
        var group = BuildTile(parts: 2).GetComponent<StaticGeometry>()!;

        group.enabled = false;
        // Disabling only the group leaves the parts active, so they must be drawn by themselves or
        // the tile would vanish.
        Assert.Equal(2, World.renderers.Count);
        Assert.Empty(World.staticGroups);

        group.enabled = true;
        Assert.Empty(World.renderers);
        Assert.Equal(2, group.members.Count);
    }

    [Fact]
    public void A_tile_switched_off_and_on_comes_back_whole()
    {
        var tile = BuildTile(parts: 4);
        var group = tile.GetComponent<StaticGeometry>()!;

        tile.SetActive(false);
        Assert.Empty(World.staticGroups);
        // Here the parts are inactive too, so unlike with a disabled group nothing goes back to
        // the list.
        Assert.Empty(World.renderers);

        tile.SetActive(true);
        Assert.Equal(4, group.members.Count);
        Assert.Empty(World.renderers);
    }

    [Fact]
    public void A_renderer_added_later_joins_when_the_group_is_marked_dirty()
    {
        var tile = BuildTile(parts: 1);
        var group = tile.GetComponent<StaticGeometry>()!;
        var added = AddPart(tile, "added");
        // The group does not pick up new children by itself, so until it is marked dirty the new
        // part is drawn singly.
        Assert.Equal([added], World.renderers);

        int version = group.version;
        group.MarkDirty();

        // No frame is stepped in between, so MarkDirty's effect must be visible at once.
        Assert.Empty(World.renderers);
        Assert.Equal(2, group.members.Count);
        Assert.NotEqual(version, group.version);
    }

    private static GameObject BuildTile(int parts)
    {
        var tile = new GameObject("tile");
        for (int i = 0; i < parts; i++)
            AddPart(tile, $"part {i}").transform.localPosition = new Vector3(0f, 0f, i);
        tile.AddComponent<StaticGeometry>();
        return tile;
    }

    private static MeshRenderer AddPart(GameObject parent, string name)
    {
        var part = new GameObject(name);
        part.transform.SetParent(parent.transform, worldPositionStays: false);
        return part.AddComponent<MeshRenderer>();
    }
}
