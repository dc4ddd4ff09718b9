namespace Desktop.Bench;

/// <summary>When the bot's play of a level is over for a bench.</summary>
internal static class BenchLevel
{
    /// <summary>The bot's play of a level ends at its first death as well as at the end of the level.</summary>
    public static bool IsOver() => GameManager.Instance?.state is GameState.Victory or GameState.GameOver or GameState.Respawn;
}
