using System.Reflection;
using Platform.Content;

/// <summary>One bonus of an amulet: an attribute key and the amount added to it.</summary>
[Serializable]
public class Attributes : IValidated
{
    // A misspelt key would read 0 forever, so keys are checked against the table's own list at load.
    private static readonly HashSet<string> _knownKeys = KnownKeys();

    /// <summary>A key of <see cref="AttributeKeys"/> (spelled so: stored data uses the name).</summary>
    public string attribut = "";
    public float amount;

    public void Validate(ContentErrors errors)
    {
        if (!_knownKeys.Contains(attribut))
            errors.Add("attribut", $"unknown attribute key '{attribut}'");
    }

    private static HashSet<string> KnownKeys()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in typeof(AttributeKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
            keys.Add((string)field.GetRawConstantValue()!);
        return keys;
    }
}
