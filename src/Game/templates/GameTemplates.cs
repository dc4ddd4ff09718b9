/// <summary>The game's object templates, registered with the engine at start-up.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        PlayerTemplate.Register();
        ValleyTiles.Register();
    }
}
