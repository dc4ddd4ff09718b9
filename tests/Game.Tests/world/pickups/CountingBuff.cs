namespace GameTests.world.pickups;

/// <summary>A buff that counts how often it was laid on the player and lasts until told otherwise.</summary>
internal sealed class CountingBuff : PlainBuff
{
    public int applied;

    public CountingBuff() => Duration = -1f;

    public override void Apply(PlayerController playerController)
    {
        base.Apply(playerController);
        applied++;
    }
}
