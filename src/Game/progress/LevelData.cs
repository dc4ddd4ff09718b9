namespace Data;

/// <summary>The best stored result of one open level.</summary>
[Serializable]
public class LevelData
{
    /// <summary>Which level; never null.</summary>
    public Id id = new();
    /// <summary>Score of the run; 0 while the level is open but not finished.</summary>
    public int score;
    /// <summary>Sum of the score values of the enemies killed in the run.</summary>
    public int killScore;
    /// <summary>Duration of the run, seconds.</summary>
    public float seconds;
    public int kills;
    /// <summary>Stars earned, 0 to 3.</summary>
    public int result;
}
