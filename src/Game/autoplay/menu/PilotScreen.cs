/// <summary>What the menu pilot sees in front of it.</summary>
public enum PilotScreen
{
    /// <summary>Nothing it acts on: the loading screen, a scene being built, a level between states.</summary>
    Elsewhere,
    Menu,
    /// <summary>The menu with the tutorial over it.</summary>
    Tutorial,
    /// <summary>The menu fading out to a level.</summary>
    Starting,
    Play,
    Pause,
    Revive,
    Advert,
    Finish,
    GameOver,
}
