/*
 * Checks that the shipped enemy looks load without errors and that damaged copies are refused with
 * exact messages. Each test edits the JSON as text and passes it to the catalogue loader in
 * memory, so the file on disk stays as it is.
 */
using System.Text.RegularExpressions;
using GameTests.world;

namespace GameTests.templates.enemies;

public sealed class EnemyLooksTests
{
    private const string Looks = "looks/enemies";

    private static readonly string _shipped = File.ReadAllText(Path.Combine(GameContent.defaultRoot, Looks + ".json"));

    // The shipped looks with one piece of text replaced, which must be there; every error loading them raises.
    private static string[] ErrorsWith(string sound, string broken)
    {
        // Without this check, a text no longer in the file would leave the looks unbroken, and the
        // failure would point at the loader instead of the outdated test data. Replace changes
        // every occurrence, so the text should be found just once.
        Assert.Contains(sound, _shipped);
        return CatalogueContent.Errors((Looks, _shipped.Replace(sound, broken)));
    }

    [Fact]
    public void The_shipped_looks_load() => Assert.Empty(CatalogueContent.Errors((Looks, _shipped)));

    // Columns: a sound field of the shipped looks, the same field broken, the error it raises.
    [Theory]
    [InlineData("\"skin\": \"#B07A5A\"", "\"skin\": \"tan\"", "grunt.skin: 'tan' is not a colour; expected #RRGGBB or #RRGGBBAA.")]
    [InlineData("\"headgearSurface\": \"metal\"", "\"headgearSurface\": \"steel\"",
        "guard.headgearSurface: 'steel' is not a surface; expected one of grass, sand, snow, ice, rock, stone, wood, bark, metal, bone, lava")]
    [InlineData("\"bulk\": 1.7", "\"bulk\": 0", "brute.bulk: must be within 0.5..2.5")]
    [InlineData("\"gearLength\": 1.35", "\"gearLength\": 9", "archer.gearLength: must be within 0.1..2.5")]
    [InlineData("\"flashSeconds\": 0.12", "\"flashSeconds\": 0", "flashSeconds: must be within 0.02..1")]
    [InlineData("\"flash\": \"#FFF2D8\"", "\"flash\": \"#FFF2\"", "flash: '#FFF2' is not a colour; expected #RRGGBB or #RRGGBBAA.")]
    public void A_broken_look_is_refused_naming_its_kind_and_field(string sound, string broken, string error)
    {
        // The whole list is compared, so one broken field must raise this error and no other.
        Assert.Equal(["content/looks/enemies.json: " + error], ErrorsWith(sound, broken));
    }

    [Fact]
    public void A_kind_without_a_look_is_refused()
    {
        // The pattern ends at the first closing brace and needs a comma after it, so it works only
        // while the caster's entry holds no nested object and is not the last one.
        var withoutCaster = Regex.Replace(_shipped, "\"caster\": \\{[^}]*\\},", "");
        Assert.NotEqual(_shipped, withoutCaster);

        Assert.Equal(["content/looks/enemies.json: caster: must describe the kind's look"], CatalogueContent.Errors((Looks, withoutCaster)));
    }
}
