using Platform.Scenes;

/// <summary>The menu's object templates: an act panel with its level stages, and an amulet entry.</summary>
public static class MenuTemplates
{
    public const string ActPanel = "menu/act-panel";
    public const string AmuletEntry = "menu/amulet-entry";

    public static void Register()
    {
        Templates.Register(ActPanel, ActPanelTemplate.Build);
        Templates.Register(AmuletEntry, AmuletSlotTemplate.BuildEntry);
        FaderTemplate.Register();
    }
}
