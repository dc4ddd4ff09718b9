using Platform.Device;
using Platform.Input;
using Platform.Scenes;

// The pause and the end panels' buttons, and the keys that pause.
public partial class GameUIController
{
    public const string MenuSceneName = "MenuScene";

    public void ActivePausePanel()
    {
        pausePanel.SetActive(true);
        GameManager.Instance!.UpdateGameState(GameState.Pause);
    }

    public void UnpauseGame()
    {
        pausePanel.SetActive(false);
        GameManager.Instance!.UpdateGameState(GameState.Play);
    }

    /// <summary>The same level again: the data holder keeps the current one.</summary>
    public void RestartLevel() => SceneManager.LoadScene(GameScenes.Game);

    public void OpenMenuLevel() => SceneManager.LoadScene(MenuSceneName);

    /// <summary>The menu preselects the furthest open level, which after a first win is the next one.</summary>
    public void NextLevel() => SceneManager.LoadScene(MenuSceneName);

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
    // and resume it from the pause panel.
    private void ReadPauseKeys()
    {
        if (!PauseKeyDown())
            return;
        var manager = GameManager.Instance;
        if (manager == null)
            return;
        if (manager.state == GameState.Play)
            ActivePausePanel();
        else if (manager.state == GameState.Pause && pausePanel.activeSelf)
            UnpauseGame();
    }

    private static bool PauseKeyDown() =>
        ControlScheme.GetDown(Control.Pause) || (!Input.developerMode && Input.GetKeyDown(Key.P));
}
