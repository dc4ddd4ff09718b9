using Platform.Scenes;

// Frozen in ice, the tapping game is on screen: the label that shows marks the side to tap next, and
// every tap there cracks the ice a little more.
public partial class AutoplayBot
{
    /// <summary>Whether the tapping game is up; if so, taps the side it calls for.</summary>
    private bool TapIce(GameManager manager)
    {
        if (manager.gameUIController?.quickTimeEvent is not { activeInHierarchy: true } overlay
            || overlay.GetComponent<QuickTimeEvent>() is not { } game)
            return false;
        var label = game.leftText.gameObject.activeSelf ? game.leftText : game.rightText;
        _finger.TapAt(PilotHand.CentreOf(label));
        return true;
    }
}
