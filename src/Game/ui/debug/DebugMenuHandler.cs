using Platform.Scenes;
using Platform.UI;

/// <summary>The game scene's debug panel: the level stands still while it is open.</summary>
public sealed class DebugMenuHandler : Behaviour
{
    // Three fields the panel shows and no operation reads; our toolkit has no text entry, so they are labels.
    public Text? speedInputField;
    public Text? cameraTurnEffect;
    public Text? smoothnessFactor;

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
