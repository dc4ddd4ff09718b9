/*
 * Checks that damaged model look files are refused with errors that name the file and the field.
 * Each test parses a shipped file into a JSON tree, breaks fields in it and hands the text to the
 * content loader.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using GameTests.effects.amulets;

namespace GameTests.templates.models;

public class ModelLooksTests
{
    /// <summary>
    /// Comments have to be skipped explicitly because the parser rejects them by default. Each call
    /// parses the file anew, so a test may change its tree without affecting another.
    /// </summary>
    private static JsonNode Shipped(string file) =>
        JsonNode.Parse(File.ReadAllText($"content/{file}.json"), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;

    [Fact]
    public void A_look_file_with_broken_parts_names_every_field_of_its_file_at_once()
    {
        var look = Shipped("looks/props");
        look["palette"]!["clay"]!["color"] = "#B565";
        look["palette"]!["wood"]!["surface"] = "plywood";
        var pot = look["models"]!["clay-pot"]!;
        pot[0]!["mesh"] = "teapot";
        pot[1]!["paint"] = "glaze";
        look["models"]!["wooden-crate"]![0]!["size"] = new JsonArray(1.1, 0, 1.1);
        look["models"]!["glass-lantern"]![0]!["at"] = new JsonArray(0, 0.6);
        // Dropping one name and adding a similar one imitates a misspelling. It should raise two
        // errors: one for the unknown entry and one for the model now absent.
        look["models"]!.AsObject().Remove("snowman");
        look["models"]!["snowmen"] = new JsonArray();
        look["models"]!["iron-cage"] = null;
        look["models"]!["carcass"]![1] = null;
        look["palette"]!["stone"] = null;
        // Two fields of the same part are broken, so a loader that stopped at a part's first error
        // would be caught.
        look["models"]!["dead-tree"]![0]!["mesh"] = null;
        look["models"]!["dead-tree"]![0]!["size"] = null;
        look["models"]!["bone-pile"]![0]!["paint"] = null;

        var errors = AmuletContent.Errors(("looks/props", look.ToJsonString()));

        Assert.All(errors, e => Assert.Contains("looks/props", e));
        foreach (var field in (string[])["palette.clay.color", "palette.wood.surface", "models.clay-pot[0].mesh", "models.clay-pot[1].paint",
                     "models.wooden-crate[0].size", "models.glass-lantern[0].at", "models.snowmen", "models.iron-cage", "models.carcass[1]", "palette.stone",
                     "models.dead-tree[0].mesh", "models.dead-tree[0].size", "models.bone-pile[0].paint"])
            Assert.Contains(errors, e => e.Contains(field));
        Assert.Contains(errors, e => e.Contains("snowman'"));
    }

    // Columns: file, field, the value written (as JSON).
    [Theory]
    [InlineData("looks/pickups", "bobHeight", "2")]
    [InlineData("looks/pickups", "spinSeconds", "0")]
    [InlineData("looks/hazards", "flickerDepth", "1.5")]
    [InlineData("looks/hazards", "flickerSeconds", "0")]
    [InlineData("looks/dressing", "palette", "null")]
    [InlineData("looks/dressing", "models", "null")]
    public void Settings_that_would_carry_a_model_away_stop_its_clock_or_leave_it_undrawn_are_refused(string file, string field, string value)
    {
        var look = Shipped(file);
        // Parsing the text "null" returns a C# null, and assigning that keeps the key with a JSON
        // null instead of removing it.
        look[field] = JsonNode.Parse(value);

        var errors = AmuletContent.Errors((file, look.ToJsonString()));

        Assert.Contains(errors, e => e.Contains(file) && e.Contains(field));
    }
}
