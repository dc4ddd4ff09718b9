/*
 * Checks the status gauge assets: the shipped set is complete, and broken ones are refused with an
 * error that names the file and field. The first test loads the real content; the others hand a
 * single JSON asset to CatalogueContent.Errors and compare the full list of errors.
 */
using GameTests.world;
using Platform.Content;
using TestKit;

namespace GameTests.effects.ailments;

public sealed class AilmentContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_gauge_ships_once_with_a_full_hit_that_feeds_no_ailment()
    {
        // Scenes are registered before the content is opened, as in the other tests that open it.
        GameScenes.Register();
        var registry = GameContent.Open(GameContent.defaultRoot);

        var statuses = registry.LoadAll<StatusSO>(StatusController.AssetFolder);

        // Both sides are sorted, so load order does not matter, while a missing, extra or repeated
        // status makes the lists differ.
        Assert.Equal(AilmentRig.Gauges.Order(), statuses.Select(s => s.status).Order());
        // A full gauge deals this damage, so a status here would fill a gauge again.
        Assert.All(statuses, s => Assert.Equal(Status.None, s.damage.statusInfo!.status));
    }

    // Columns: the asset's fields after "$type", the error it raises.
    [Theory]
    [InlineData("""
        "damage": { "amount": 1, "statusInfo": { "status": 2 } }, "fillAmount": 20, "decayRate": 5
        """, "damage.statusInfo.status: 'Poison': the full-gauge hit would feed an ailment again; it must be None")]
    [InlineData("""
        "damage": { "amount": 1 }, "fillAmount": 20, "decayRate": 5
        """, "damage.statusInfo: missing: the full-gauge hit must name status None")]
    [InlineData("""
        "damage": { "amount": 1, "statusInfo": { "status": 0 } }, "fillAmount": 0, "decayRate": 5
        """, "fillAmount: must be above 0")]
    [InlineData("""
        "damage": { "amount": 1, "statusInfo": { "status": 0 } }, "fillAmount": 20, "decayRate": -1
        """, "decayRate: must not be negative")]
    [InlineData("""
        "damage": { "amount": 1, "statusInfo": { "status": 0 } }, "fillAmount": 20, "decayRate": 5, "isUseCooldown": true, "cooldownAmount": 0
        """, "cooldownAmount: must be above 0 when the cooldown is used")]
    public void A_broken_gauge_asset_is_refused_naming_its_field(string fields, string error)
    {
        // Each row supplies only the fields and breaks one rule; the type and braces are the same
        // for every row.
        var json = "{ \"$type\": \"OverheatStatusSO\", " + fields + " }";

        // Comparing the whole list also proves that the one fault raises no second error.
        Assert.Equal(["content/Status/Overheat.json: " + error], CatalogueContent.Errors(("Status/Overheat", json)));
    }

    [Fact]
    public void Cooling_without_its_sound_or_its_ice_is_refused()
    {
        // The damage, fill amount and decay rate are valid, so only the two missing references can
        // be reported.
        var json = """
            { "$type": "CoolingStatusSO", "damage": { "amount": 1, "statusInfo": { "status": 0 } }, "fillAmount": 25, "decayRate": 12 }
            """;

        Assert.Equal(
            [
                "content/Status/Cooling.json: statusFullAudioClip: missing: the freeze always plays it",
                "content/Status/Cooling.json: freezeDebuff: missing: a full gauge has no ice to freeze in",
            ],
            CatalogueContent.Errors(("Status/Cooling", json)));
    }
}
