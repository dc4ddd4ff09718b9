// Buffs and debuffs handed to the character.
public partial class PlayerController
{
    public void OnDebuff(Debuff debuff)
    {
    }
}
