using System.Globalization;
using Platform.Scenes;
using Platform.UI;

/// <summary>Fills the finish panel from the run's result: stars, kills with their score, time with the score.</summary>
public class PopupComplete : Behaviour
{
    /// <summary>The three stars, hidden until earned.</summary>
    public GameObject[] stars = [];

    public Text killsText = null!;

    public Text scoreText = null!;

    public Text timeText = null!;

    /// <summary>The level's stored best time, when the save holds one.</summary>
    public Text? bestTimeText;

    public void Init()
    {
        var result = GameManager.Instance!.currentSceneData;
        for (int i = 0; i < stars.Length; i++)
            stars[i].SetActive(result.result > i);
        killsText.text = result.kills.ToString(CultureInfo.InvariantCulture) + " -> " + result.killScore.ToString(CultureInfo.InvariantCulture);
        timeText.text = result.seconds.ToString(CultureInfo.InvariantCulture) + "s->" + result.score.ToString(CultureInfo.InvariantCulture);
        scoreText.text = result.score.ToString(CultureInfo.InvariantCulture);
        if (bestTimeText is not null)
            bestTimeText.text = BestTime(result.id);
    }

    // The save keeps the run with the best score, which is the fastest one.
    private static string BestTime(Data.Id id)
    {
        if (!DataHolder.GameData().GetLevelById(id.actId, id.locationId, out var stored) || stored!.score == 0 && stored.seconds == 0)
            return "";
        return "Best time " + stored.seconds.ToString(CultureInfo.InvariantCulture) + "s";
    }
}
