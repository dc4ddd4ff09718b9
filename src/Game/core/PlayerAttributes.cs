/// <summary>
/// The player's named modifiers for one level run. Writers add a contribution and later add its
/// negation; readers look a key up when they act. Keys are listed in <see cref="AttributeKeys"/>.
/// </summary>
public class PlayerAttributes
{
    /// <summary>Key → summed contributions. Entries stay once created, even at 0.</summary>
    public Dictionary<string, float> characterAttributes = new(StringComparer.Ordinal);

    /// <summary>The summed value, or 0 for a key nobody has written.</summary>
    public float GetAttributeValue(string key) =>
        characterAttributes.TryGetValue(key, out var value) ? value : 0f;

    /// <summary>Adds a contribution; a negative value withdraws one.</summary>
    public void AddAttributeValue(string newKey, float newValue)
    {
        characterAttributes.TryGetValue(newKey, out var current);
        characterAttributes[newKey] = current + newValue;
    }

    /// <summary>Drops every contribution at once; the revive re-adds the amulets' right after.</summary>
    public void RemoveAttributeValue() =>
        characterAttributes = new Dictionary<string, float>(StringComparer.Ordinal);
}
