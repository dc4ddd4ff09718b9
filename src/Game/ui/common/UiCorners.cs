using Platform.Content;

/// <summary>Corner radii in canvas units, the same at any widget size.</summary>
public sealed class UiCorners : IValidated
{
    public float card;
    public float button;
    /// <summary>The ring round the chosen level.</summary>
    public float stage;

    public void Validate(ContentErrors errors)
    {
        Ranges.Within(errors, "card", card, 0f, 64f);
        Ranges.Within(errors, "button", button, 0f, 64f);
        Ranges.Within(errors, "stage", stage, 0f, 64f);
    }
}
