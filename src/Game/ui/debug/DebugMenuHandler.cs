using Platform.Scenes;
/// <summary>The game scene's debug panel: the level stands still while it is open.</summary>
public sealed class DebugMenuHandler : Behaviour
{
    public void Open()
    {
        GameManager.Instance!.UpdateGameState(GameState.Pause);
        gameObject.SetActive(true);
    }

    public void Close()
    {
        GameManager.Instance!.UpdateGameState(GameState.Play);
        gameObject.SetActive(false);
    }
}
