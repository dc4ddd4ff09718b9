/// <summary>The game's object templates, registered with the engine at start-up.</summary>
public static class GameTemplates
{
    public static void Register()
    {
        HazardTemplates.Register();
        PickupTemplates.Register();
        AmuletTemplates.Register();
        PlayerEffects.Register();
        HitEffects.Register();
        PlayerTemplate.Register();
        EnemyTemplates.Register();
        ActTiles.Register();
        ActLooks.Register();
    }
}
