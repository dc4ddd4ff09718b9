/// <summary>
/// The hazards a tile can carry, by template name. Each stands on the floor at its root (y 0 is the
/// ground) and faces +z, the running direction.
/// </summary>
public static class HazardTemplates
{
    /// <summary>One-time: hurts whoever steps on it, once per step.</summary>
    public const string SpikeTrap = "hazards/spike-trap";
    /// <summary>Lingering: burns the player every half second while they stand in it.</summary>
    public const string FireTrap = "hazards/fire-trap";
    /// <summary>Lingering: chills the player (Cooling) every half second.</summary>
    public const string FrostVent = "hazards/frost-vent";
    /// <summary>One-time: a spray of poison on whoever steps on it.</summary>
    public const string PoisonThorns = "hazards/poison-thorns";
    /// <summary>A kill volume under a gap of <see cref="PitLength"/> metres; the tile leaves that stretch of floor out.</summary>
    public const string Pit = "hazards/pit";
    public const string ExplodingBarrel = "hazards/exploding-barrel";
    /// <summary>The blast a barrel leaves behind.</summary>
    public const string Blast = "effects/blast";

    /// <summary>The block the freeze builds around the player (its <c>icePrisonPref</c>).</summary>
    public const string IcePrison = "hazards/ice-prison";
    /// <summary>The chips each tap knocks off the ice prison.</summary>
    public const string IceChips = "effects/ice-chips";

    /// <summary>Metres along the track that the pit's volume covers, from its root forward.</summary>
    public const float PitLength = 5f;
    /// <summary>Metres across that traps and pits cover.</summary>
    public const float Width = 8f;

    public static void Register()
    {
        DestructionEffects.Register();
        TrapTemplates.Register();
        BlastTemplates.Register();
        DestructibleTemplates.Register();
        IcePrisonTemplate.Register();
    }
}
