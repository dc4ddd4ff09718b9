using Platform.Content;

/// <summary>A hit: filled in asset data for enemies, obstacles and ailments, or built by the dealer.</summary>
public class Damage
{
    /// <summary>Who deals the hit. Stored numerically in asset data.</summary>
    public enum Source
    {
        NPC = 0,
        Player = 1,
        Obstacle = 2,
        Status = 3,
    }

    /// <summary>Hit points to remove.</summary>
    [AtMost(100)]
    public int amount;
    public Source source;
    /// <summary>Reported to hurt listeners.</summary>
    public TypeDamage type;
    /// <summary>Whether the receiver is pushed back.</summary>
    public bool impulse;
    /// <summary>Light or heavy blow; the player's weapon sets it per attack.</summary>
    public WeightType weightType;
    /// <summary>
    /// Ailment carried by the hit (status None for a plain hit). Every record that can reach the
    /// player has one; the player's weapon record, read only by enemies and obstacles, has none.
    /// </summary>
    public StatusInfo? statusInfo;

    /// <summary>For asset loading, which fills the fields afterwards.</summary>
    public Damage()
    {
    }

    public Damage(WeightType weightType, Source source, TypeDamage type, int amount, bool impulse)
    {
        this.weightType = weightType;
        this.source = source;
        this.type = type;
        this.amount = amount;
        this.impulse = impulse;
    }

    /// <summary>Takes every field of <paramref name="other"/>; the ailment is shared, not copied.</summary>
    public void CopyFrom(Damage other)
    {
        amount = other.amount;
        source = other.source;
        type = other.type;
        impulse = other.impulse;
        weightType = other.weightType;
        statusInfo = other.statusInfo;
    }
}
