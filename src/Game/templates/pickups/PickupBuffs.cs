using Platform.Content;

/// <summary>The buff assets the pickups and buff zones hand out, by content name.</summary>
internal static class PickupBuffs
{
    public static readonly string AltarOfSpeed = GameAssets.acceleration;
    public static readonly string SacredAltar = GameAssets.invincible;
    public static readonly string MushroomLight = GameAssets.push;
    /// <summary>A heavy blow on a mushroom throws the player up and on.</summary>
    public static readonly string MushroomStrong = GameAssets.toss;
    /// <summary>Ice slides the runner forward.</summary>
    public static readonly string IcePath = GameAssets.push;
    /// <summary>The same helmet that takes one hit as the Old Viking's.</summary>
    public static readonly string Helmet = GameAssets.oldVikingHelmet;

    /// <summary>The shared asset, or none while the content has no such buff (the zone then gives nothing and says so).</summary>
    public static Buff? Load(string name) => Resources.Load<Buff>(name);
}
