namespace Desktop.Balance;

/// <summary>One level played by the bot in a balance run: what it was asked to play and how it went.</summary>
/// <param name="result">The level's end state (<c>Victory</c>, <c>GameOver</c>, <c>Play</c> when it ran out of time, <c>Error</c>).</param>
/// <param name="ailmentsFilled">How often any ailment's gauge filled, all ailments together.</param>
/// <param name="health">Health left at the end.</param>
public sealed record BalanceRow(
    float skill,
    int seed,
    int act,
    int location,
    string result,
    int stars,
    double seconds,
    int kills,
    int deaths,
    int ailmentsFilled,
    int health)
{
    public const string Victory = "Victory";

    public bool won => result == Victory;
}
