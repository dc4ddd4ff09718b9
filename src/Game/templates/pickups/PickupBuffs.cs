using Platform.Content;

/// <summary>The buff assets the pickups and buff zones hand out, by content name.</summary>
internal static class PickupBuffs
{
    public const string AltarOfSpeed = "buffs/Acceleration";
    public const string SacredAltar = "buffs/Invincible";
    public const string MushroomLight = "buffs/Push";
    /// <summary>A heavy blow on a mushroom throws the player up and on.</summary>
    public const string MushroomStrong = "buffs/Toss";
    /// <summary>Ice slides the runner forward.</summary>
    public const string IcePath = "buffs/Push";
    /// <summary>The same helmet that takes one hit as the Old Viking's.</summary>
    public const string Helmet = "buffs/amulets/OldViking";

    /// <summary>The shared asset, or none while the content has no such buff (the zone then gives nothing and says so).</summary>
    public static Buff? Load(string name) => Resources.Load<Buff>(name);
}
