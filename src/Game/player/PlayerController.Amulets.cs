// The equipped amulets' contributions.
public partial class PlayerController
{
    // The buffs the amulets handed over, so a revive tears down exactly these.
    private readonly List<Buff> _amuletBuffs = new();

    /// <summary>
    /// Slot by slot: the amulet's attributes in list order, then its buff. A buff reading tuning keys
    /// when applied therefore sees its own amulet's and earlier slots' keys, not later ones.
    /// </summary>
    public void InitAmulets()
    {
        foreach (int amuletId in DataHolder.GameData().useAmulets)
        {
            if (amuletId == Data.GameData.EmptySlot)
                continue;
            var amulet = DataHolder.GetAmulet(amuletId);
            foreach (var attribute in amulet.attributes)
                playerAttributes.AddAttributeValue(attribute.attribut, attribute.amount);
            if (amulet.buff is not null)
                AddAmuletBuff(amulet.buff);
        }
    }

    /// <summary>A broken obstacle feeds the Rage gauge when an amulet asks for it.</summary>
    public void OnDestroyObject()
    {
        float rage = playerAttributes.GetAttributeValue(AttributeKeys.RageOnDestruction);
        if (rage > 0)
            ConditionDamageEvent?.Invoke(new StatusInfo(Status.Rage, rage));
    }

    // Unhooked and taken out before they are applied again, so no amulet acts twice per event after a revive.
    partial void RemoveAmuletBuffs()
    {
        foreach (var buff in _amuletBuffs)
        {
            buff.OnDisableBuff();
            buffDebuffComponent.RemoveBuff(buff);
        }
        _amuletBuffs.Clear();
    }

    private void AddAmuletBuff(Buff buff)
    {
        _amuletBuffs.Add(buff);
        buffDebuffComponent.AddBuff(buff);
    }
}
