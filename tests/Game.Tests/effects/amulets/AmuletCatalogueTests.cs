/*
 * Loads small in-memory catalogues and buff files through the content registry and compares the
 * error strings it reports. Each broken row pairs its input with the exact errors expected, and
 * one passing case shows that a buff loads once its amulet supplies the keys it reads. No shipped
 * asset is read; AmuletContent builds the JSON and registers the single template name, test/model,
 * that counts as known.
 */
namespace GameTests.effects.amulets;

public sealed class AmuletCatalogueTests
{
    /// <summary>
    /// Shared by a failing row and the passing test, so the two differ only in the amulet's
    /// attributes: with hornJumpHeight alone the load reports hornJumpDistance, with both keys it
    /// reports nothing.
    /// </summary>
    private const string Horn = """{ "$type": "HornBuff", "Duration": -1 }""";

    // Columns: the files besides the catalogue's amulets, the amulets, the errors the load reports.
    public static TheoryData<(string, string)[], string[], string[]> BrokenContent => new()
    {
        {
            [],
            [AmuletContent.Amulet("""{ "attribut": "hornJumpHeight", "amount": 2 }, { "attribut": "maxHelth", "amount": 1 }""")],
            ["content/AmuletsSO.json: amulets[0].attributes[1].attribut: unknown attribute key 'maxHelth'"]
        },
        {
            [],
            ["""{ "nameAmulet": "a_Bare", "description": " " }"""],
            [
                "content/AmuletsSO.json: amulets[0].description: must not be empty",
                "content/AmuletsSO.json: amulets[0].sprite: must not be empty",
                "content/AmuletsSO.json: amulets[0].prefab: must name the pedestal model's template",
            ]
        },
        {
            [("buffs/Horn", Horn)],
            [AmuletContent.Amulet("""{ "attribut": "hornJumpHeight", "amount": 2 }""", """, "buff": "buffs/Horn" """)],
            ["content/AmuletsSO.json: amulets[0].buff: HornBuff reads 'hornJumpDistance', which the amulet's attributes do not supply"]
        },
        {
            [],
            [AmuletContent.Amulet(extra: """, "buff": "buffs/Nope" """)],
            ["content/AmuletsSO.json: amulets[0].buff: unknown Buff 'buffs/Nope'"]
        },
        {
            [("buffs/News", """{ "$type": "RoyalNewsBuff", "Duration": -1, "currentStack": 3 }""")],
            [],
            ["content/buffs/News.json: currentStack: unknown field"]
        },
        {
            [("buffs/Freeze", """{ "$type": "FreezeDebuff", "Duration": 5, "amount": 0 }""")],
            [],
            [
                "content/buffs/Freeze.json: amount: must be above 0, or taps never thaw the ice",
                "content/buffs/Freeze.json: icePrisonPref: must name the ice prison's template",
            ]
        },
        {
            [("buffs/Shield", """{ "$type": "ShieldBuff", "Duration": -1, "blockColliderPref": "test/missing" }""")],
            [],
            ["content/buffs/Shield.json: blockColliderPref: unknown object template 'test/missing'"]
        },
        {
            [("buffs/Slow", """{ "$type": "SlowdownDebuff", "Duration": -1, "reduce": -0.5 }"""), ("buffs/Toss", """{ "$type": "BuffTossing", "Impulse": 0, "angleInDegrees": 45 }""")],
            [],
            [
                "content/buffs/Slow.json: Duration: must be above 0",
                "content/buffs/Toss.json: Impulse: must be above 0",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(BrokenContent))]
    public void Broken_amulets_and_buffs_are_reported_by_file_and_field((string, string)[] files, string[] amulets, string[] errors)
    {
        // The comparison covers text, count and order, so a row must list its errors in the order
        // the load reports them. A catalogue is written for each row, even with no amulets, which
        // lets the buff-only rows fail on their buff file alone.
        Assert.Equal(errors, AmuletContent.Errors([AmuletContent.Catalogue(amulets), .. files]));
    }

    [Fact]
    public void A_buff_whose_tuning_keys_its_own_amulet_supplies_loads()
    {
        // The second argument starts with a comma because Amulet pastes it straight after the
        // attributes array, inside the same JSON object.
        var amulet = AmuletContent.Amulet(
            """{ "attribut": "hornJumpHeight", "amount": 2 }, { "attribut": "hornJumpDistance", "amount": 4 }""",
            """, "buff": "buffs/Horn" """);

        Assert.Empty(AmuletContent.Errors(AmuletContent.Catalogue(amulet), ("buffs/Horn", Horn)));
    }
}
