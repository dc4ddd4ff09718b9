using Platform.Content;

/// <summary>How the pickups, the pedestal and the shrines look, and how what is there to take bobs and turns.</summary>
[ContentType]
public sealed class PickupLooks : ModelLooks
{
    /// <summary>What hovers over an altar: the model named after the altar's with this ending.</summary>
    public const string CrestEnding = "-crest";

    private static readonly string[] _drawn =
    [
        .. ((string[])[PickupTemplates.Heart, PickupTemplates.Helmet, PickupTemplates.Corpse, PickupTemplates.AmuletPedestal,
            PickupTemplates.AltarOfSpeed, PickupTemplates.SacredAltar, PickupTemplates.MysteriousMushroom, PickupTemplates.IcePath]).Select(ModelNames.Of),
        ModelNames.Of(PickupTemplates.AltarOfSpeed) + CrestEnding,
        ModelNames.Of(PickupTemplates.SacredAltar) + CrestEnding,
    ];

    /// <summary>Metres a pickup rises and falls.</summary>
    public float bobHeight = 0.08f;
    /// <summary>Seconds of one rise and fall.</summary>
    public float bobSeconds = 1.6f;
    /// <summary>Seconds of one full turn; the heart, the helmet and the crests turn.</summary>
    public float spinSeconds = 3f;

    protected override IReadOnlyList<string> drawn => _drawn;

    public override void Validate(ContentErrors errors)
    {
        base.Validate(errors);
        Ranges.Within(errors, nameof(bobHeight), bobHeight, 0f, 0.5f, "so a pickup stays where its volume is");
        Ranges.Within(errors, nameof(bobSeconds), bobSeconds, 0.1f, 20f);
        Ranges.Within(errors, nameof(spinSeconds), spinSeconds, 0.1f, 60f);
    }
}
