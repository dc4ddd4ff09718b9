// The in-game display, started with the level.
public partial class GameManager
{
    /// <summary>The level's display; left unset where a level runs without one.</summary>
    public GameUIController? gameUIController;

    partial void InitDisplay() => gameUIController?.Init(playerController);
}
