using System.Globalization;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// Fills the finish panel from the run's result: the stars, the kills with their score, the time and the
/// score each beside the level's best before this run (or a "New best" mark), and the stars this run added.
/// </summary>
public class PopupComplete : Behaviour
{
    public const string NewBest = "New best";

    /// <summary>The three stars, hidden until earned.</summary>
    public GameObject[] stars = [];

    public Text killsText = null!;

    public Text scoreText = null!;

    public Text timeText = null!;

    /// <summary>Beside the time and the score: the best before this run, or the new-best mark.</summary>
    public Text timeBestText = null!;

    public Text scoreBestText = null!;

    /// <summary>How many stars this run added to the level's, empty when none.</summary>
    public Text starsGainedText = null!;

    public void Init()
    {
        var manager = GameManager.Instance!;
        var result = manager.currentSceneData;
        var before = manager.bestBefore;
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(result.result > i);
        killsText.text = $"{Number(result.kills)} · {Number(result.killScore)} pts";
        timeText.text = Seconds(result.seconds);
        scoreText.text = Number(result.score);
        // The save keeps the run of the best score, which is also the fastest.
        bool best = before is null || result.score > before.score;
        Best(timeBestText, best, best ? "" : Seconds(before!.seconds));
        Best(scoreBestText, best, best ? "" : Number(before!.score));
        int gained = result.result - (before?.result ?? 0);
        starsGainedText.text = gained <= 0 ? "" : gained == 1 ? "1 new star" : $"{Number(gained)} new stars";
    }

    // The mark stands out in the reward colour; an older best is only there to be read.
    private static void Best(Text text, bool isNew, string older)
    {
        text.text = isNew ? NewBest : "best " + older;
        text.color = isNew ? MenuStyle.Accent : MenuStyle.Muted;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Seconds(float seconds) => seconds.ToString("0.#", CultureInfo.InvariantCulture) + " s";
}
