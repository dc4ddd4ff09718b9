/// <summary>
/// The pickups and buff zones a tile can carry, by template name. Each stands on the floor at its
/// root (y 0 is the ground) and faces +z.
/// </summary>
public static class PickupTemplates
{
    /// <summary>Restores one health point.</summary>
    public const string Heart = "pickups/heart";
    /// <summary>The heart a corpse throws out: it flies and falls.</summary>
    public const string ThrownHeart = "pickups/thrown-heart";
    public const string Helmet = "pickups/helmet";
    public const string AmuletPedestal = "pickups/amulet-pedestal";
    /// <summary>A body that a heavy blow may knock a heart out of.</summary>
    public const string Corpse = "pickups/corpse";
    public const string AltarOfSpeed = "pickups/altar-of-speed";
    public const string SacredAltar = "pickups/sacred-altar";
    public const string MysteriousMushroom = "pickups/mysterious-mushroom";
    /// <summary>A slick stretch <see cref="IcePathLength"/> metres long across the whole track.</summary>
    public const string IcePath = "pickups/ice-path";

    public const float IcePathLength = 6f;

    public static void Register()
    {
        LifeTemplates.Register();
        ShrineTemplates.Register();
        PedestalTemplate.Register();
    }
}
