using Platform.Audio;
using Platform.Content;
using Platform.Scenes;

/// <summary>
/// The level's music loop, beside the game manager's ambient bed: starts with the level, rests while the
/// game is paused or waits on a revive, and stops when the run ends so the end-of-game music plays alone.
/// </summary>
public class LevelMusic : Behaviour
{
    /// <summary>Music under the effects and the ambient bed.</summary>
    public const float Volume = 0.5f;

    public GameManager gameManager = null!;

    public AudioSource audioSource = null!;

    protected override void OnEnable() => GameManager.OnGameStateChange += OnGameStateChange;

    protected override void Start()
    {
        string music = gameManager.currentLocationSO.music;
        if (music.Length == 0)
            return;
        audioSource.clip = Resources.Load<AudioClip>(music);
        audioSource.loop = true;
        audioSource.volume = Volume;
        audioSource.outputGroup = AudioGroup.Music;
        audioSource.Play();
    }

    protected override void OnDisable() => GameManager.OnGameStateChange -= OnGameStateChange;

    private void OnGameStateChange(GameState state)
    {
        switch (state)
        {
            case GameState.Play:
                audioSource.UnPause();
                break;
            case GameState.Pause:
            case GameState.Respawn:
                audioSource.Pause();
                break;
            case GameState.Victory:
            case GameState.GameOver:
                audioSource.Stop();
                break;
        }
    }
}
