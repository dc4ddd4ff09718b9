/// <summary>What a tutorial page's demonstration shows the finger doing.</summary>
public enum TutorialGesture
{
    Tap,
    DoubleTap,
    Hold,
    SwipeUp,
    SwipeDown,
    SwipeSideways,
    Steer,
}
