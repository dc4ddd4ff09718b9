/*
 * Pins the numbers behind the damage enumerations and the way the Damage constructor fills its
 * fields. The enumeration test takes its rows from a shared table and checks the member count
 * first, then the number of each name.
 */
namespace GameTests.core;

public class DamageTests
{
    /// <summary>
    /// The position of a name in its array is the number it must have, so a new member belongs at
    /// the end, both here and in the enumeration.
    /// </summary>
    public static TheoryData<Type, string[]> Enumerations => new()
    {
        // enumeration, names in value order from 0 (asset data stores the numbers)
        { typeof(Damage.Source), ["NPC", "Player", "Obstacle", "Status"] },
        { typeof(TypeDamage), ["Fire", "Weapon", "Explosion", "Projectile", "None", "Trap", "Core", "Ice", "Freeze"] },
        { typeof(Status), ["None", "Overheat", "Poison", "Insanity", "Cooling", "Trauma", "Rage"] },
        { typeof(WeightType), ["None", "Light", "Heavy"] },
    };

    [Theory]
    [MemberData(nameof(Enumerations))]
    public void Enumeration_values_keep_their_stored_numbers(Type enumeration, string[] names)
    {
        var values = Enum.GetValuesAsUnderlyingType(enumeration);
        // The count catches a member that was added without a row here, which the loop over names
        // would miss.
        Assert.Equal(names.Length, values.Length);
        for (int i = 0; i < names.Length; i++)
            Assert.Equal(i, Convert.ToInt32(Enum.Parse(enumeration, names[i]), System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Constructor_stores_each_argument_and_leaves_the_ailment_to_the_caller()
    {
        // The arguments differ from the first enumeration members, so a field left at its default
        // would show.
        var damage = new Damage(WeightType.Heavy, Damage.Source.Obstacle, TypeDamage.Trap, 7, true);

        Assert.Equal(WeightType.Heavy, damage.weightType);
        Assert.Equal(Damage.Source.Obstacle, damage.source);
        Assert.Equal(TypeDamage.Trap, damage.type);
        Assert.Equal(7, damage.amount);
        Assert.True(damage.impulse);
        Assert.Null(damage.statusInfo);
    }
}
