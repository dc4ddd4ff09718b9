using Platform.Content;

/// <summary>How the traps, the pit, the cannon and the ice prison look, and how the fire and the frost stir.</summary>
[ContentType]
public sealed class HazardLooks : ModelLooks
{
    /// <summary>The model every cannon is drawn with, muzzle to −x as the right-hand one stands.</summary>
    public const string Cannon = "cannon";

    /// <summary>The stirring part of the fire trap and the frost vent, drawn above their plates.</summary>
    public const string FireFlames = "fire-trap-flames";
    public const string FrostPlumes = "frost-vent-plumes";

    private static readonly string[] _drawn =
    [
        .. ((string[])[HazardTemplates.SpikeTrap, HazardTemplates.FireTrap, HazardTemplates.FrostVent, HazardTemplates.PoisonThorns,
            HazardTemplates.Pit, HazardTemplates.IcePrison]).Select(ModelNames.Of),
        Cannon, FireFlames, FrostPlumes,
    ];

    /// <summary>Seconds of one flicker of the flames and the plumes.</summary>
    public float flickerSeconds = 0.6f;
    /// <summary>Share of their height the flames and plumes grow and shrink by.</summary>
    public float flickerDepth = 0.15f;

    protected override IReadOnlyList<string> drawn => _drawn;

    public override void Validate(ContentErrors errors)
    {
        base.Validate(errors);
        Ranges.Within(errors, nameof(flickerSeconds), flickerSeconds, 0.05f, 10f);
        Ranges.Fraction(errors, nameof(flickerDepth), flickerDepth);
    }
}
