/// <summary>The tutorial's pages in order: a gesture to show (none on the last), a title, what it does, and its keys.</summary>
public static class TutorialPages
{
    /// <summary>
    /// The array order is the page order, and the panel builder sizes its page and clip arrays from
    /// the length, so an entry can be added here without touching them. A null gesture means the
    /// page gets no demonstration field and its text takes the full width. A new gesture also needs
    /// the clip component to know how to play it.
    /// </summary>
    public static readonly (TutorialGesture? gesture, string title, string text, string keys)[] All =
    [
        (TutorialGesture.Tap, "Strike", "Tap the screen for a light blow.", "Space · left mouse · pad X"),
        (TutorialGesture.DoubleTap, "Combo", "Tap again while the first blow lands to follow it with the combo blow.", "Space twice · pad X twice"),
        (TutorialGesture.Hold, "Charge", "Keep the finger down to hold the attack charged, and let go to strike.", "hold Space · hold pad X"),
        (TutorialGesture.SwipeUp, "Jump", "Swipe up to jump over walls and pits.", "W · ↑ · pad A"),
        (TutorialGesture.SwipeDown, "Heavy blow", "Swipe down in the air to crash onto the ground ahead.", "S · ↓ · pad B"),
        (TutorialGesture.SwipeSideways, "Dash", "Swipe left or right to dash out of the way.", "Z · X · pad LB · pad RB"),
        (TutorialGesture.Steer, "Steer", "You run on your own: drag the stick to move sideways.", "A · D · ← · → · left stick"),
        (null, "On the road", "Every action costs stamina. Finish a level to open the next; amulets found on the way are yours for good, and up to four can be worn.", "Esc pauses the game"),
    ];
}
