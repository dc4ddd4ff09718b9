using Platform.Scenes;

/// <summary>One amulet: what the screens show and the attribute bonuses it adds while equipped.</summary>
[Serializable]
public class Amulet
{
    /// <summary>Catalogue name; the display drops everything up to the first "_".</summary>
    public string nameAmulet = "";
    /// <summary>Text on the amulet screens.</summary>
    public string description = "";
    /// <summary>Name of the icon for slots and lists; pictures arrive with the menus.</summary>
    public string sprite = "";
    /// <summary>The model shown on the amulet's pedestal.</summary>
    public ObjectTemplate? prefab;
    /// <summary>Bonuses added to the player's attributes while equipped.</summary>
    public Attributes[] attributes = [];
}
