/// <summary>How an amulet stands for the player: in a slot, unlocked, or not yet found.</summary>
public enum AmuletState
{
    Equiped = 0,
    Unlock = 1,
    Lock = 2,
}
