using Platform.Content;

/// <summary>One act of the catalogue: its card in the act list and its five levels.</summary>
[Serializable]
public class LocationAct : IValidated
{
    /// <summary>The save opens the next act after location 4, so every act holds exactly this many.</summary>
    public const int LocationsPerAct = 5;

    /// <summary>Name of the picture on the act's card; pictures arrive with the menus.</summary>
    public string spriteAct = "";
    /// <summary>Title on the act card; also the level name sent to analytics.</summary>
    public string actName = "";
    /// <summary>Authored text; no code reads it.</summary>
    public string titleHelper = "";
    /// <summary>Authored text; no code reads it.</summary>
    public string descriptionHelper = "";
    /// <summary>The levels in order; a level's index is its locationId.</summary>
    public LocationSO[] locations = [];
    /// <summary>Ids (catalogue indexes) of the amulets that can be found in this act.</summary>
    public int[] amuletsID = [];

    public void Validate(ContentErrors errors)
    {
        if (locations.Length != LocationsPerAct)
            errors.Add("locations", $"must hold {LocationsPerAct} locations (the save opens the next act after the fifth), not {locations.Length}");
    }
}
