/// <summary>
/// The player's gauges. Stored numerically in asset data; each name is also the text that finds
/// the gauge's slider on the in-game display.
/// </summary>
public enum Status
{
    None = 0,
    Overheat = 1,
    Poison = 2,
    Insanity = 3,
    Cooling = 4,
    Trauma = 5,
    Rage = 6,
}
