using GameTests.world;

namespace GameTests.effects.amulets;

public sealed class AmuletCatalogueTests
{
    [Fact]
    public void Bonus_keys_must_be_attribute_keys_so_a_typo_cannot_read_zero_forever()
    {
        const string json = """
            {
              "$type": "AmuletsSO",
              "amulets": [
                { "nameAmulet": "a_One", "attributes": [{ "attribut": "maxHealth", "amount": 1 }] },
                { "nameAmulet": "a_Two", "attributes": [{ "attribut": "hornJumpHeight", "amount": 2 }, { "attribut": "maxHelth", "amount": 1 }] }
              ]
            }
            """;

        Assert.Equal(
            ["content/AmuletsSO.json: amulets[1].attributes[1].attribut: unknown attribute key 'maxHelth'"],
            CatalogueContent.Errors(("AmuletsSO", json)));
    }
}
