/// <summary>Changes to the running speed from buffs and debuffs: the attribute, then the cached speed.</summary>
public static class RunSpeed
{
    public static void Add(PlayerController playerController, float amount)
    {
        playerController.playerAttributes.AddAttributeValue(AttributeKeys.MovementSpeedMultiplier, amount);
        playerController.movementController.UpdatePlayerSpeed();
    }
}
