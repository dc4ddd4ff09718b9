using System.Globalization;
using Data;
using Platform.Scenes;
using Platform.UI;

/// <summary>The card a locked level opens: which level it is and which one has to be finished to open it.</summary>
public sealed class StageLockPopup : Behaviour
{
    public Text stageText = null!;
    public Text requiredStageText = null!;
    /// <summary>Opens and closes the card.</summary>
    public MenuPanel panel = null!;

    /// <summary>
    /// Names the locked level by its number across acts, as its stage would, and the level before it,
    /// whose finish opens it. The first level has none: only a save that lost it shows it locked.
    /// </summary>
    public void Init(Id lockedLevel)
    {
        int number = LevelStage.LevelNumber(lockedLevel);
        stageText.text = "STAGE " + number.ToString(CultureInfo.InvariantCulture);
        requiredStageText.text = number == 1 ? "" : "Required Level : " + (number - 1).ToString(CultureInfo.InvariantCulture) + " · " + RequiredName(lockedLevel);
    }

    public void Open(Id lockedLevel)
    {
        Init(lockedLevel);
        panel.Open();
    }

    // The level before the first of an act is the last of the act before.
    private static string RequiredName(Id lockedLevel)
    {
        bool firstOfAct = lockedLevel.locationId == 0;
        int act = firstOfAct ? lockedLevel.actId - 1 : lockedLevel.actId;
        int location = firstOfAct ? LocationAct.LocationsPerAct - 1 : lockedLevel.locationId - 1;
        return DataHolder.Instance!.acts[act].locations[location].locationName;
    }
}
