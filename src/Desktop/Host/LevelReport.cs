using System.Text.Json.Serialization;

namespace Desktop.Host;

/// <summary>How a level run ended, for --report: the game manager's result record and the player's state.</summary>
public sealed record LevelReport(
    int act,
    int location,
    string result,
    float seconds,
    int score,
    int stars,
    int kills,
    int killScore,
    int health,
    int deaths,
    float playerZ)
{
    /// <summary>Result of a level that threw before it could be played.</summary>
    public const string Error = "Error";

    /// <summary>Game seconds into the level when it failed; none for a win.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? moment { get; init; }

    /// <summary>What went wrong, in a few words; none for a win.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? what { get; init; }

    /// <summary>How many times each ailment's gauge reached full in the level, by name; only those that did.</summary>
    public Dictionary<string, int> ailmentsFilled { get; init; } = new();

    /// <summary>How many enemy shots the player sent back in the level.</summary>
    public int shotsReturned { get; init; }

    /// <summary>The equipped amulets' names in slot order, free slots left out.</summary>
    public string[] amulets { get; init; } = [];

    /// <summary>The running level's figures, or null when no level ran.</summary>
    public static LevelReport? OfRunningLevel()
    {
        if (GameManager.Instance is not { } manager)
            return null;
        var data = manager.currentSceneData;
        var player = manager.playerController;
        // The second death ends the run; a first one is either pending its revive or was revived.
        int deaths = manager.reviveCount + (manager.state == GameState.GameOver ? 1 : 0);
        return new LevelReport(data.id.actId, data.id.locationId, manager.state.ToString(), data.seconds, data.score, data.result,
            data.kills, data.killScore, player.health.Value, deaths, player.transform.position.Z)
        {
            ailmentsFilled = AilmentFills.current?.Counts() ?? new(),
            shotsReturned = ShotsReturned.current?.count ?? 0,
            amulets = EquippedAmulets(),
        };
    }

    /// <summary>A level that could not be played at all.</summary>
    public static LevelReport Failed(int act, int location, string what) =>
        new(act, location, Error, 0f, 0, 0, 0, 0, 0, 0, 0f) { moment = 0f, what = what, amulets = EquippedAmulets() };

    private static string[] EquippedAmulets()
    {
        if (DataHolder.Instance == null)
            return [];
        var names = new List<string>(Data.GameData.SlotCount);
        for (int slot = 0; slot < Data.GameData.SlotCount; slot++)
        {
            if (!DataHolder.AmuletSlotIsEmpty(slot))
                names.Add(DataHolder.GetAmuletNameInSlot(slot));
        }
        return names.ToArray();
    }
}
