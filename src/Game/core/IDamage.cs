/// <summary>Anything that can be hurt. Dealers use the first component implementing it on the object they touch.</summary>
public interface IDamage
{
    /// <summary>Takes a hit; <paramref name="impulse"/> is the push strength the dealer chose.</summary>
    void ApplyDamage(Damage damage, float impulse);

    void OnDeath(Damage damage);

    void OnDebuff(Debuff debuff);

    // The lower-case name is the established one every receiver and dealer already uses.
#pragma warning disable IDE1006
    bool isEntityDead();
#pragma warning restore IDE1006
}
