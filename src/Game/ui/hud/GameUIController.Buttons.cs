using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

// The pause and the end panels' buttons, and the keys that pause.
public partial class GameUIController
{
    public void ActivePausePanel()
    {
        pausePanel.SetActive(true);
        GameManager.Instance!.UpdateGameState(GameState.Pause);
    }

    /// <summary>The settings over the pause panel; the level stays paused behind them.</summary>
    public void OpenSettings() => _settings = SettingsPanel.Open(pausePanel.transform.parent!.gameObject.GetComponent<RectTransform>()!);

    public void UnpauseGame()
    {
        pausePanel.SetActive(false);
        GameManager.Instance!.UpdateGameState(GameState.Play);
    }

    /// <summary>The same level again: the data holder keeps the current one.</summary>
    public void RestartLevel() => SceneManager.LoadScene(GameScenes.Game);

    public void OpenMenuLevel() => SceneManager.LoadScene(GameScenes.Menu);

    /// <summary>The menu preselects the furthest open level, which after a first win is the next one.</summary>
    public void NextLevel() => SceneManager.LoadScene(GameScenes.Menu);

    public void PlayAudioClick(bool isDisable)
    {
        if (isDisable)
        {
            audioSource?.PlayOneShot(audioClipDisableLevel);
            Haptics.current.Pulse(HapticPulse.Light);
        }
        else
        {
            audioSource?.PlayOneShot(audioClipEnableLevel);
            Haptics.current.Pulse(HapticPulse.Medium);
        }
    }

    // Esc, the gamepad's Start, or P outside developer mode (where P feeds Poison) pause the level in play
    // and resume it from the pause panel or the debug panel.
    private void ReadPauseKeys()
    {
        // Esc inside the settings closes them; the panel stays up while it shrinks away.
        if (!PauseKeyDown() || _settings is not null && _settings.gameObject.activeSelf)
            return;
        var manager = GameManager.Instance;
        if (manager == null)
            return;
        if (manager.state == GameState.Play)
            ActivePausePanel();
        else if (manager.state == GameState.Pause && pausePanel.activeSelf)
            UnpauseGame();
        else if (manager.state == GameState.Pause && debugMenu is { gameObject.activeSelf: true })
            debugMenu.Close();
    }

    // The window went to the background: the level is paused already, the panel shows why (unless the
    // debug panel, which paused it, is up).
    private void OnFocusLost()
    {
        if (GameManager.Instance?.state == GameState.Pause && debugMenu is not { gameObject.activeSelf: true })
            pausePanel.SetActive(true);
    }

    private static bool PauseKeyDown() =>
        ControlScheme.GetDown(Control.Pause) || (!Input.developerMode && Input.GetKeyDown(Key.P));
}
