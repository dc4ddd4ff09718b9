using System.Reflection;

namespace GameTests.core;

public class AttributeKeysTests
{
    // Stored amulet data and every reader depend on the exact strings, so a typo in one
    // constant would silently read 0 forever.
    [Fact]
    public void Every_key_is_its_constant_name_in_camel_case_and_unique()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var field in typeof(AttributeKeys).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var key = Assert.IsType<string>(field.GetRawConstantValue());
            Assert.Equal(char.ToLowerInvariant(field.Name[0]) + field.Name[1..], key);
            Assert.True(seen.Add(key), $"duplicate key {key}");
        }
        Assert.NotEmpty(seen);
    }
}
