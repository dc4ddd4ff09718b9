/*
 * Checks how a content registry turns named JSON texts into typed, shared objects, from lookup by
 * name and choice of subclass to references, folder listings and type registration. xUnit builds a
 * new instance of the class for each test, so the registry in the field starts fresh and a change
 * to a loaded asset can't reach another test. Tests that need other content build their own
 * registry from a temporary folder, from TestContent.With or by hand. Types have to be registered
 * before content is loaded, and the helpers keep that order.
 */
using Platform.Content;
using PlatformTests.Device;

namespace PlatformTests.Content;

public sealed class ContentRegistryTests
{
    private readonly ContentRegistry _content = TestContent.Registry();

    [Fact]
    public void Load_returns_one_shared_instance_whose_run_time_fields_persist()
    {
        // The asset is asked for once as the abstract Effect and once as FreezeEffect. Its JSON
        // has no remainingDuration, so the 3 read back can only come from the object changed here.
        var freeze = _content.Load<Effect>("Effects/Freeze")!;
        freeze.remainingDuration = 3f;

        var again = _content.Load<FreezeEffect>("Effects/Freeze")!;

        Assert.Same(freeze, again);
        Assert.Equal(3f, again.remainingDuration);
    }

    /// <summary>
    /// Names are matched whole and by exact case: an unknown name, a lower-case one, one with the
    /// file extension and one without its folder each give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Effects/Nothing")]
    [InlineData("effects/freeze")]
    [InlineData("Effects/Freeze.json")]
    [InlineData("Freeze")]
    public void Load_of_a_name_that_is_no_asset_returns_null(string name) => Assert.Null(_content.Load<Effect>(name));

    [Fact]
    public void Load_of_an_asset_of_another_type_throws_naming_both_types()
    {
        // A wrong type, unlike a missing name, throws. The message names the C# class
        // PoisonAilment, although the file calls the type "PoisonStatus".
        var error = Assert.Throws<InvalidCastException>(() => _content.Load<Level>("Status/Poison"));

        Assert.Equal("Asset 'Status/Poison' is of type PoisonAilment, not Level.", error.Message);
    }

    [Fact]
    public void The_type_property_chooses_the_subclass_whose_own_and_inherited_fields_are_filled()
    {
        var poison = Assert.IsType<PoisonAilment>(_content.Load<Ailment>("Status/Poison"));
        var cooling = Assert.IsType<CoolingAilment>(_content.Load<Ailment>("Status/Cooling"));

        // The first two values fill fields of the base class Ailment; -0.25 replaces the
        // subclass's own default of -0.15.
        Assert.Equal((20f, 5, -0.25f), (poison.fillAmount, poison.decayRate, poison.debuffMovementSpeedMultiplier));
        // Poison's JSON leaves cooldownAmount out, so the field initializer's 1.5 survives, while
        // Cooling's file sets 2.
        Assert.Equal(1.5f, poison.cooldownAmount);
        Assert.Equal((10f, 4, 2f), (cooling.fillAmount, cooling.decayRate, cooling.cooldownAmount));
    }

    [Fact]
    public void References_hold_the_shared_instances_of_the_named_assets_and_templates()
    {
        var catalogue = _content.Load<Catalogue>("Catalogue")!;
        var forest = _content.Load<Level>("Levels/Forest")!;
        var desert = _content.Load<Level>("Levels/Desert")!;
        var cooling = (CoolingAilment)_content.Load<Ailment>("Status/Cooling")!;
        var freeze = _content.Load<FreezeEffect>("Effects/Freeze")!;

        // Level doesn't override Equals, so this compares references, in the order in which the
        // file lists the names.
        Assert.Equal([forest, desert], catalogue.levels);
        Assert.Same(desert, Assert.Single(catalogue.featured));
        Assert.Same(_content.Load<Ailment>("Status/Poison"), catalogue.first);
        Assert.Same(freeze, cooling.freezeDebuff);
        // Template names resolve through the lookup that TestContent.Registry registers, so the
        // very objects of its dictionary come back.
        Assert.Same(TestContent.templates["IcePrison"], freeze.icePrisonPref);
        Assert.Same(TestContent.templates["Tile_Start"], forest.startTile);
        Assert.Same(TestContent.templates["Tile_Forest"], Assert.Single(forest.tiles).tilePrefab);
    }

    [Fact]
    public void Nested_records_and_enums_read_from_numbers_and_names()
    {
        var forest = _content.Load<Level>("Levels/Forest")!;
        var desert = _content.Load<Level>("Levels/Desert")!;

        // Forest gives its mode as the number 2 and leaves isFogActive out, which keeps the
        // default true; Desert gives its mode by name.
        Assert.Equal((true, FogMode.Exponential, 80f), (forest.fog.isFogActive, forest.fog.fogMode, forest.fog.fogEndDistance));
        Assert.Equal((false, FogMode.Linear), (desert.fog.isFogActive, desert.fog.fogMode));
        Assert.Equal([100, 200, 300], forest.stars);
        Assert.Equal(3, forest.tiles[0].weight);
    }

    [Fact]
    public void A_folder_names_assets_by_relative_path_and_LoadAll_lists_a_folder_by_type_in_name_order()
    {
        // Besides two plain assets, the folder holds a nested one, a sibling folder whose name
        // also starts with "Status", and a text file that must not become an asset.
        using var folder = new TempFolder();
        WriteFile(folder, "Status/Poison.json", """{ "$type": "PoisonStatus" }""");
        WriteFile(folder, "Status/Cooling.json", """{ "$type": "CoolingStatus" }""");
        WriteFile(folder, "Status/Extra/Burn.json", """{ "$type": "PoisonStatus" }""");
        WriteFile(folder, "StatusNotes/Draft.json", """{ "$type": "PoisonStatus" }""");
        WriteFile(folder, "Status/readme.txt", "not content");
        var content = TestContent.Registry(new ContentFolder(folder.path));

        // Subfolders are included and full names set the order: Cooling, Extra/Burn, Poison.
        // StatusNotes/Draft stays out because the folder has to match as a whole path segment.
        Assert.Equal(Named(content, "Status/Cooling", "Status/Extra/Burn", "Status/Poison"), content.LoadAll<Ailment>("Status"));
        Assert.Equal(content.LoadAll<Ailment>("Status"), content.LoadAll<Ailment>("Status/"));
        Assert.Equal(Named(content, "Status/Extra/Burn", "Status/Poison"), content.LoadAll<PoisonAilment>("Status"));
        Assert.Equal(Named(content, "Status/Extra/Burn"), content.LoadAll<Ailment>("Status/Extra"));
        // An empty folder name covers everything: three assets under Status plus StatusNotes/Draft
        // make 4.
        Assert.Equal(4, content.LoadAll<Ailment>("").Length);
        Assert.Empty(content.LoadAll<Level>("Status"));
    }

    // Columns: the asset's content name, the name it is told.
    [Theory]
    [InlineData("Welcome", "Welcome")]
    [InlineData("Banners/Welcome", "Welcome")]
    [InlineData("Banners/Night/Welcome.old", "Welcome.old")]
    public void A_named_asset_is_told_its_file_name_and_keeps_its_content_name(string contentName, string name)
    {
        var content = TestContent.With((contentName, """{ "$type": "Banner", "title": "Hi" }"""));

        var banner = content.Load<Banner>(contentName)!;

        // The name is what follows the last slash. "Welcome.old" keeps its ending, so a dot in a
        // content name isn't cut off as an extension.
        Assert.Equal((name, contentName, "Hi"), (banner.name, banner.contentName, banner.title));
    }

    [Fact]
    public void Resources_reads_the_current_registry()
    {
        // The registry is held statically, so it has to be set before the static Load calls below.
        Resources.current = _content;

        Assert.Same(_content.Load<Level>("Levels/Forest"), Resources.Load<Level>("Levels/Forest"));
        Assert.Equal(_content.LoadAll<Level>("Levels"), Resources.LoadAll<Level>("Levels"));
    }

    [Fact]
    public void A_type_registered_by_hand_is_named_in_files_by_its_registered_name()
    {
        var content = new ContentRegistry(new ContentFiles(new Dictionary<string, string>
        {
            ["Notes/Welcome"] = """{ "$type": "Memo", "text": "hello" }""",
        }));
        // Note carries no ContentType attribute. The name given here, not the class name, is what
        // "$type" must say.
        content.RegisterType<Note>("Memo");

        Assert.Equal("hello", content.Load<Note>("Notes/Welcome")!.text);
    }

    [Fact]
    public void Types_cannot_be_registered_once_the_content_is_loaded()
    {
        _content.LoadAll();

        Assert.Throws<InvalidOperationException>(() => _content.RegisterType<Note>());
    }

    private static void WriteFile(TempFolder folder, string path, string text)
    {
        // File.WriteAllText doesn't create missing folders, so the parent is made first; creating
        // one that exists does nothing.
        var file = folder.File(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>
    /// Keeps the order of the names given, so comparing with a LoadAll result checks both the order
    /// and that the instances are the shared ones.
    /// </summary>
    private static Ailment[] Named(ContentRegistry content, params string[] names) =>
        names.Select(name => content.Load<Ailment>(name)!).ToArray();
}
