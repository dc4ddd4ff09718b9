using Platform.Content;
using Platform.Rendering;

/// <summary>Every colour the panels and the HUD use, by what it is for. Channels 0..1.</summary>
public sealed class UiPalette : IValidated
{
    /// <summary>Behind a screen that shows nothing else (loading).</summary>
    public required Color backdrop;
    /// <summary>Over the menu's live scene, so the panels in front read.</summary>
    public required Color scrim;
    public required Color card;
    /// <summary>The menu's standing panels (the acts, the amulets), see-through so the live scene shows behind them.</summary>
    public required Color pane;
    public required Color cardRaised;
    /// <summary>A sunken field inside a card.</summary>
    public required Color well;
    /// <summary>Dims what lies behind an open panel; also the empty part of a gauge.</summary>
    public required Color dim;
    public required Color ink;
    public required Color muted;
    public required Color accent;
    /// <summary>The face of the button that moves the game on (Start, Retry).</summary>
    public required Color action;
    public required Color danger;
    /// <summary>Behind a notice that something went wrong.</summary>
    public required Color warning;
    public required Color locked;
    /// <summary>A star not earned yet.</summary>
    public required Color emptyStar;
    /// <summary>An amulet not found yet.</summary>
    public required Color silhouette;
    /// <summary>What a fade to black starts from.</summary>
    public required Color fade;
    public required Color heart;
    public required Color stamina;
    /// <summary>The stamina bars flash this when an action cannot be paid for.</summary>
    public required Color staminaShort;
    public required Color stickRing;
    public required Color stickKnob;
    /// <summary>The frost over the screen in the ice prison's tapping game.</summary>
    public required Color ice;
    public required Color overheat;
    public required Color poison;
    public required Color insanity;
    public required Color cooling;
    public required Color trauma;
    public required Color rage;

    public void Validate(ContentErrors errors)
    {
        foreach (var field in typeof(UiPalette).GetFields())
        {
            var color = (Color)field.GetValue(this)!;
            Ranges.Channels(errors, field.Name, color);
            Ranges.Fraction(errors, field.Name + ".a", color.a);
        }
    }
}
