using Platform.Scenes;

/// <summary>
/// Pauses a level in play when the window loses focus, so the player never comes back to a lost run.
/// The pause menu hears <see cref="focusLost"/> (and the state change) and shows itself; resuming is the
/// player's choice, not the window's.
/// </summary>
public sealed class FocusPause : Behaviour
{
    /// <summary>Raised once each time the window goes to the background.</summary>
    public static event Action? focusLost;

    private bool _wasFocused = true;

    /// <summary>One watcher per engine, alive across scene loads; a second call adds none.</summary>
    public static void Install()
    {
        if (FindObjectOfType<FocusPause>() != null)
            return;
        var go = new GameObject("Focus pause");
        go.AddComponent<FocusPause>();
        DontDestroyOnLoad(go);
    }

    protected override void Update()
    {
        bool focused = Application.isFocused;
        if (_wasFocused && !focused)
            OnFocusLost();
        _wasFocused = focused;
    }

    private static void OnFocusLost()
    {
        var manager = GameManager.Instance;
        if (manager != null && manager.state == GameState.Play)
            manager.UpdateGameState(GameState.Pause);
        focusLost?.Invoke();
    }
}
