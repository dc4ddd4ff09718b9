/*
 * Checks the look of the track tiles in each act: borders follow the floor, pillars keep clear of
 * cannon windows, surfaces are known to the renderer, and broken look files are refused. The
 * geometry tests build a tile from its act and layout, pick pieces under its Ground object by
 * size, name or collider, and compare where they lie along Z. The look test uses no tile and feeds
 * edited JSON to the catalogue loader.
 */
using System.Numerics;
using GameTests.world;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates.tiles;

public sealed class TileLookTests : IDisposable
{
    private readonly LevelRig _level = new LevelRig().Start();

    public void Dispose() => _level.Dispose();

    public static TheoryData<string> Acts => new() { ActTiles.GreenLand, ActTiles.Wastes, ActTiles.FrozenReach };

    // Columns: act, layout.
    public static TheoryData<string, string> Layouts()
    {
        // Pairs each of the three acts with each of the five layouts, giving fifteen cases.
        var data = new TheoryData<string, string>();
        foreach (string act in (string[])[ActTiles.GreenLand, ActTiles.Wastes, ActTiles.FrozenReach])
        {
            foreach (string layout in (string[])[TrackTiles.Start, TrackTiles.Gap, TrackTiles.Bridge, TrackTiles.Crossfire, TrackTiles.Finish])
                data.Add(act, layout);
        }
        return data;
    }

    // Over a pit there is no floor for a border to lie on; everywhere else the floor meets each wall across one.
    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_border_runs_along_both_walls_wherever_there_is_floor_and_nowhere_else(string act, string layout)
    {
        var tile = Build(act, layout);
        // Only walkable pieces at least as wide as the track count as floor, so a narrower one
        // calls for no border.
        var floors = Spans(tile, r => r.gameObject.layer == PhysicsLayers.Walkable && r.size.X >= TileBuilder.Width);

        // Each side is compared on its own, so a border missing at one wall cannot be hidden by
        // the one opposite.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var borders = Spans(tile, r => r.name.EndsWith(" edge", StringComparison.Ordinal) && MathF.Sign(r.transform.position.X) == side);
            Assert.Equal(floors, borders);
        }
    }

    [Theory]
    [MemberData(nameof(Acts))]
    public void No_pillar_stands_in_a_cannons_window(string act)
    {
        var tile = Build(act, TrackTiles.Crossfire);
        // A window's sill is the wall piece that stops at the window's foot.
        var windows = Renderers(tile, r => r.GetComponent<BoxCollider>() is { } wall && wall.bounds.max.Y is > 0f and < 1f && MathF.Abs(r.transform.position.X) > TileBuilder.Width / 2)
            .Select(r => (side: MathF.Sign(r.transform.position.X), from: r.transform.position.Z - r.size.Z / 2, to: r.transform.position.Z + r.size.Z / 2)).ToList();
        // Pillars are recognised by shape: they have no box collider, rise above the wall height
        // and stand within the track's width. A change to any of these in the tile builder would
        // empty this list.
        var pillars = Renderers(tile, r => r.GetComponent<BoxCollider>() is null && r.size.Y > TileBuilder.WallHeight && MathF.Abs(r.transform.position.X) < TileBuilder.Width / 2).ToList();

        // Both lists must hold something, or the loop below would pass without comparing anything.
        Assert.NotEmpty(windows);
        Assert.NotEmpty(pillars);
        foreach (var pillar in pillars)
        {
            float z = pillar.transform.position.Z;
            float half = pillar.size.Z / 2;
            // Two stretches on the same side overlap when each begins before the other ends. With
            // a window from 10 to 14, a pillar 0.8 m wide at 14.3 starts at 13.9 and is refused,
            // while one at 14.5 starts at 14.1 and is allowed.
            Assert.DoesNotContain(windows, w => w.side == MathF.Sign(pillar.transform.position.X) && z + half > w.from && z - half < w.to);
        }
    }

    // What the tiles draw is textured: a surface the renderer does not paint would show as flat colour.
    [Theory]
    [MemberData(nameof(Acts))]
    public void Every_part_of_a_tile_names_a_surface_the_renderer_paints(string act)
    {
        foreach (string layout in (string[])[TrackTiles.Start, TrackTiles.Open, TrackTiles.Boulders, TrackTiles.Barrier, TrackTiles.Bridge, TrackTiles.Arena])
        {
            var ground = Build(act, layout).transform.Find("Ground")!;
            // A number above zero is taken as proof that the library knows the surface; the
            // message gives the act, layout and piece so that a failure can be traced.
            foreach (var renderer in ground.GetComponentsInChildren<MeshRenderer>())
                Assert.True(SurfaceLibrary.NumberOf(renderer.material!.surface) > 0, $"{act}-{layout}: {renderer.name} names '{renderer.material.surface}'");
        }
    }

    // Columns: the part of the shipped look broken, how, the start of the error.
    [Theory]
    [InlineData("\"surface\": \"grass\"", "\"surface\": \"plaid\"", "greenLand.floor.surface: 'plaid' is not a surface; expected one of grass, sand")]
    [InlineData("\"pillarSpacing\": 6", "\"pillarSpacing\": 1", "greenLand.pillarSpacing: must leave room between pillars 0.8 m wide")]
    [InlineData("\"merlonJitter\": 0.8", "\"merlonJitter\": 1.5", "frozenReach.merlonJitter: must lie between 0 and 1")]
    [InlineData("\"edgeWidth\": 0.6", "\"edgeWidth\": 0", "wastes.edgeWidth: must be above 0")]
    public void A_broken_tile_look_is_refused_naming_its_field(string sound, string broken, string error)
    {
        string json = File.ReadAllText(Path.Combine(GameContent.defaultRoot, "looks", "tiles.json"));
        // Only the first occurrence is replaced, since several acts may contain the same text and
        // breaking them all would raise more than the single error expected. The act named in each
        // case is therefore the first in the file with that text.
        int at = json.IndexOf(sound, StringComparison.Ordinal);
        Assert.True(at >= 0, $"the shipped look has no {sound}");

        var errors = CatalogueContent.Errors(("looks/tiles", json[..at] + broken + json[(at + sound.Length)..]));

        Assert.Single(errors);
        // Only the beginning is compared, which lets a case leave out the rest of a long message
        // such as the list of surfaces.
        Assert.StartsWith("content/looks/tiles.json: " + error, errors[0]);
    }

    /// <summary>
    /// Every tile is placed at Z 100, so the stretches the tests compare are world positions and
    /// not offsets within the tile.
    /// </summary>
    private static GameObject Build(string act, string layout) =>
        Object.Instantiate(Templates.Get(ActTiles.Name(act, layout)), new Vector3(0f, 0f, 100f), Quaternion.Identity);

    /// <summary>
    /// The search is limited to the Ground child, so whatever else the tile holds is not measured.
    /// </summary>
    private static IEnumerable<MeshRenderer> Renderers(GameObject tile, Func<MeshRenderer, bool> which) =>
        tile.transform.Find("Ground")!.GetComponentsInChildren<MeshRenderer>().Where(which);

    // The stretches of the tile the chosen pieces cover, joined where they touch, rounded to centimetres.
    private static List<(float from, float to)> Spans(GameObject tile, Func<MeshRenderer, bool> which)
    {
        // Each piece becomes its extent along Z, half its size either way from its middle. Sorting
        // by start lets the loop below compare a piece with the last stretch only.
        var spans = Renderers(tile, which)
            .Select(r => (from: MathF.Round(r.transform.position.Z - r.size.Z / 2, 2), to: MathF.Round(r.transform.position.Z + r.size.Z / 2, 2)))
            .OrderBy(s => s.from).ToList();
        var joined = new List<(float from, float to)>();
        foreach (var span in spans)
        {
            // Pieces up to a centimetre apart count as touching. Thus 90 to 95, 95 to 100 and 104
            // to 110 become 90 to 100 and 104 to 110. Max keeps a short piece lying inside a
            // longer one from cutting the stretch short.
            if (joined.Count > 0 && span.from <= joined[^1].to + 0.01f)
                joined[^1] = (joined[^1].from, MathF.Max(joined[^1].to, span.to));
            else
                joined.Add(span);
        }
        return joined;
    }
}
