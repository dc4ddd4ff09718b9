/// <summary>The level's state; every change sets the time scale and is broadcast.</summary>
public enum GameState
{
    Play = 0,
    Victory = 1,
    GameOver = 2,
    Pause = 3,
    Respawn = 4,
}
