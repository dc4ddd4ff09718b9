// Buffs and debuffs handed to the character.
public partial class PlayerController
{
    public BuffDebuffComponent buffDebuffComponent = null!;

    partial void InitBuffs()
    {
        buffDebuffComponent = GetComponent<BuffDebuffComponent>() ?? gameObject.AddComponent<BuffDebuffComponent>();
        buffDebuffComponent.Init(this);
    }

    /// <summary>Shrines and buff zones hand their buff over here.</summary>
    public void OnBuff(Buff buff) => buffDebuffComponent.AddBuff(buff);

    /// <summary>Hazards hand their debuff over here; a hazard without one hands nothing.</summary>
    public void OnDebuff(Debuff? debuff)
    {
        if (debuff is not null)
            buffDebuffComponent.AddDebuff(debuff);
    }
}
