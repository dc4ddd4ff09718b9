using Platform.Content;
using Platform.Scenes;

/// <summary>One amulet: what the screens show, the attribute bonuses it adds while equipped, and its behaviour.</summary>
[Serializable]
public class Amulet : IValidated
{
    /// <summary>Catalogue name; the display drops everything up to the first "_".</summary>
    public string nameAmulet = "";
    /// <summary>Text on the amulet screens.</summary>
    public string description = "";
    /// <summary>Name of the icon for slots and lists.</summary>
    public string sprite = "";
    /// <summary>The model shown on the amulet's pedestal.</summary>
    public ObjectTemplate? prefab;
    /// <summary>Bonuses added to the player's attributes while equipped.</summary>
    public Attributes[] attributes = [];
    /// <summary>The behaviour the amulet adds, or none: an amulet may only add attributes.</summary>
    public Buff? buff;

    public void Validate(ContentErrors errors)
    {
        RequireText(errors, nameof(nameAmulet), nameAmulet);
        RequireText(errors, nameof(description), description);
        RequireText(errors, nameof(sprite), sprite);
        if (prefab is null)
            errors.Add(nameof(prefab), "must name the pedestal model's template");
        if (buff is AmuletBuff amuletBuff)
            CheckTuning(errors, amuletBuff);
    }

    /// <summary>Whether the amulet's own bonuses hold <paramref name="key"/>.</summary>
    public bool Supplies(string key)
    {
        foreach (var attribute in attributes)
        {
            if (attribute.attribut == key)
                return true;
        }
        return false;
    }

    // Slots can be filled in any order, so a buff must not rely on a key from another amulet.
    private void CheckTuning(ContentErrors errors, AmuletBuff amuletBuff)
    {
        foreach (var key in amuletBuff.tuningKeys)
        {
            if (!Supplies(key))
                errors.Add(nameof(buff), $"{amuletBuff.GetType().Name} reads '{key}', which the amulet's attributes do not supply");
        }
    }

    private static void RequireText(ContentErrors errors, string field, string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            errors.Add(field, "must not be empty");
    }
}
