/*
 * Checks the store of named player attributes, where each contribution is added to a running sum
 * under its key. A flag such as CannotMove is an ordinary sum read as on when above zero, so
 * several sources can hold it at once and each withdraws its own share with a negative value.
 * Unknown keys read as 0.
 */
namespace GameTests.core;

public class PlayerAttributesTests
{
    private readonly PlayerAttributes _attributes = new();

    public static TheoryData<float[], float, bool> Contributions => new()
    {
        // contributions added in order, value read back, flag on
        { [], 0f, false },
        { [1f, -1f], 0f, false },
        { [1f, 1f, -1f], 1f, true },
        { [0.25f, 0.5f], 0.75f, true },
        { [0.5f, -0.75f], -0.25f, false },
    };

    [Theory]
    [MemberData(nameof(Contributions))]
    public void Contributions_sum_and_a_flag_is_on_only_above_zero(float[] contributions, float expected, bool flagOn)
    {
        // With 1, 1 and −1 the sum is 1, so the flag stays on while one of two holders remains.
        // With 0.5 and −0.75 it is −0.25, which counts as off.
        foreach (var contribution in contributions)
            _attributes.AddAttributeValue(AttributeKeys.CannotMove, contribution);

        float value = _attributes.GetAttributeValue(AttributeKeys.CannotMove);
        Assert.Equal(expected, value, 5);
        Assert.Equal(flagOn, value > 0f);
    }

    [Fact]
    public void A_withdrawn_contribution_leaves_an_entry_at_zero()
    {
        _attributes.AddAttributeValue(AttributeKeys.Armor, 1f);
        _attributes.AddAttributeValue(AttributeKeys.Armor, -1f);

        // Assert.Contains returns the value found under the key, so this checks both that the
        // entry still exists and that it is 0.
        Assert.Equal(0f, Assert.Contains(AttributeKeys.Armor, _attributes.characterAttributes));
    }

    [Fact]
    public void Keys_that_differ_only_in_letter_case_are_different_keys()
    {
        _attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);

        // Neither spelling matches the constant exactly, so each reads 0 like a key that was never
        // added.
        Assert.Equal(0f, _attributes.GetAttributeValue("cannotmove"));
        Assert.Equal(0f, _attributes.GetAttributeValue("CannotMove"));
        Assert.Equal(1f, _attributes.GetAttributeValue(AttributeKeys.CannotMove));
    }

    [Fact]
    public void RemoveAttributeValue_clears_every_key()
    {
        _attributes.AddAttributeValue(AttributeKeys.CannotMove, 2f);
        _attributes.AddAttributeValue(AttributeKeys.MovementSpeedMultiplier, 0.3f);

        _attributes.RemoveAttributeValue();

        Assert.Empty(_attributes.characterAttributes);
        Assert.Equal(0f, _attributes.GetAttributeValue(AttributeKeys.CannotMove));
        Assert.Equal(0f, _attributes.GetAttributeValue(AttributeKeys.MovementSpeedMultiplier));
        // Adding again after the clear shows that the emptied store still tells letter case apart.
        _attributes.AddAttributeValue(AttributeKeys.CannotMove, 1f);
        Assert.Equal(0f, _attributes.GetAttributeValue("cannotmove"));
    }
}
