// The equipped amulets' contributions.
public partial class PlayerController
{
    /// <summary>Adds each equipped amulet's attributes, slot by slot, in list order.</summary>
    public void InitAmulets()
    {
        foreach (int amuletId in DataHolder.GameData().useAmulets)
        {
            if (amuletId == Data.GameData.EmptySlot)
                continue;
            foreach (var attribute in DataHolder.GetAmuletAttributes(amuletId))
                playerAttributes.AddAttributeValue(attribute.attribut, attribute.amount);
        }
    }

    /// <summary>A broken obstacle feeds the Rage gauge when an amulet asks for it.</summary>
    public void OnDestroyObject()
    {
        float rage = playerAttributes.GetAttributeValue(AttributeKeys.RageOnDestruction);
        if (rage > 0)
            ConditionDamageEvent?.Invoke(new StatusInfo(Status.Rage, rage));
    }
}
