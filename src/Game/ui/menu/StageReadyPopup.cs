using System.Globalization;
using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The card a chosen level opens when it is pressed again: its name, the scores that earn each star,
/// its best run with the stars won, and a start button.
/// </summary>
public sealed class StageReadyPopup : Behaviour
{
    public Text stageText = null!;
    /// <summary>The level's number across acts and its act, under the name.</summary>
    public Text levelText = null!;
    /// <summary>Scores for one, two and three stars.</summary>
    public Text starOneText = null!;
    public Text starSecondText = null!;
    public Text starThirdText = null!;
    /// <summary>The best run's kills, score and seconds.</summary>
    public Text killsText = null!;
    public Text scoreText = null!;
    public Text timeText = null!;
    /// <summary>Stars won, lit over their empty frames.</summary>
    public GameObject starImage1 = null!;
    public GameObject starImage2 = null!;
    public GameObject starImage3 = null!;
    /// <summary>Opens and closes the card; its focus is the start button.</summary>
    public MenuPanel panel = null!;

    /// <summary>Fills the card from the current level and its save entry.</summary>
    public void Init()
    {
        var location = DataHolder.GetCurrentLocation();
        stageText.text = location.locationName;
        var id = DataHolder.GetCurrencyID();
        levelText.text = "Level " + Decimal(LevelStage.LevelNumber(id)) + " · " + DataHolder.GetCurrentAct().actName;
        starOneText.text = Decimal(location.stars[0]);
        starSecondText.text = Decimal(location.stars[1]);
        starThirdText.text = Decimal(location.stars[2]);
        DataHolder.GameData().GetLevelById(id.actId, id.locationId, out var level);
        killsText.text = Decimal(level!.kills);
        scoreText.text = Decimal(level.score);
        timeText.text = level.seconds.ToString(CultureInfo.InvariantCulture);
        starImage1.SetActive(level.result > 0);
        starImage2.SetActive(level.result > 1);
        starImage3.SetActive(level.result > 2);
    }

    public void Open()
    {
        Init();
        panel.Open();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
