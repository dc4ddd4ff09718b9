/// <summary>
/// The line between the freeze and the tapping game of the HUD, so neither needs the other to exist:
/// the freeze asks for the overlay to show and hide, the overlay reports each correct tap.
/// </summary>
public static class QuickTimeSignals
{
    /// <summary>The freeze began: show the tapping game.</summary>
    public static event Action? ShowEvent;

    /// <summary>The freeze ended: hide the tapping game.</summary>
    public static event Action? HideEvent;

    /// <summary>A correct tap of the tapping game.</summary>
    public static event Action? OnClickSideEvent;

    public static void Show() => ShowEvent?.Invoke();

    public static void Hide() => HideEvent?.Invoke();

    /// <summary>The overlay calls this after every correct tap.</summary>
    public static void ClickSide() => OnClickSideEvent?.Invoke();
}
