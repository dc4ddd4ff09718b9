using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace Desktop.Gallery;

/// <summary>
/// Each enemy kind, prop, pickup, shrine and hazard on its own, built from its own template and stood on
/// the track in front of the runner at the start of the first level, with the level frozen and its own
/// enemies cleared away so no other figure is in the picture. The enemies are seen again at their
/// farther distance in every other act, whose light and ground they must stand out from too.
/// </summary>
internal static class StagedPictures
{
    private static readonly (string name, string template)[] _enemies =
    [
        ("grunt", EnemyTemplates.Grunt), ("guard", EnemyTemplates.Guard), ("brute", EnemyTemplates.Brute),
        ("archer", EnemyTemplates.Archer), ("thrower", EnemyTemplates.Thrower), ("caster", EnemyTemplates.Caster),
    ];

    // The distance at which a kind must still be told from the others.
    private const float Far = 15f;

    private static readonly float[] _enemyDistances = [5f, Far];

    // Props, pickups and shrines are seen at arm's reach, hazards a few strides off as the runner meets them.
    private static readonly (string kind, float metres, string[] templates)[] _objects =
    [
        ("prop", 4f, [DestructibleTemplates.ClayPot, DestructibleTemplates.WoodenCrate, HazardTemplates.ExplodingBarrel,
            DestructibleTemplates.BonePile, DestructibleTemplates.Carcass, DestructibleTemplates.Snowman,
            DestructibleTemplates.IronCage, DestructibleTemplates.GlassLantern, DestructibleTemplates.StonePillar,
            DestructibleTemplates.IceCrystal, DestructibleTemplates.DeadTree]),
        ("pickup", 3f, [PickupTemplates.Heart, PickupTemplates.Helmet, PickupTemplates.AmuletPedestal, PickupTemplates.Corpse]),
        ("shrine", 4f, [PickupTemplates.AltarOfSpeed, PickupTemplates.SacredAltar, PickupTemplates.MysteriousMushroom, PickupTemplates.IcePath]),
        ("hazard", 5f, [HazardTemplates.SpikeTrap, HazardTemplates.FireTrap, HazardTemplates.FrostVent, HazardTemplates.PoisonThorns,
            HazardTemplates.Pit, CannonTemplates.Left, CannonTemplates.Right]),
    ];

    /// <summary>Frames a staged object runs before its picture: enough for it to wake and be placed.</summary>
    private const int ObjectFrames = 3;

    public static void Shoot(GalleryStudio studio)
    {
        ClearStage(GalleryLevel.Enter(studio, 0, 0));
        foreach (var (name, template) in _enemies)
        {
            foreach (float metres in _enemyDistances)
                Stage(studio, $"enemy-{name}-{metres:00}m", $"the {name} at {metres:0} m", template, metres);
        }
        foreach (var (kind, metres, templates) in _objects)
        {
            foreach (string template in templates)
            {
                string name = template[(template.IndexOf('/') + 1)..];
                Stage(studio, $"{kind}-{name}", $"the {kind} '{name}' at {metres:0} m", template, metres);
            }
        }
        for (int act = 1; act < GalleryLevel.acts.Count; act++)
        {
            ClearStage(GalleryLevel.Enter(studio, act, 0));
            string actName = GalleryLevel.PictureName(act);
            foreach (var (name, template) in _enemies)
                Stage(studio, $"enemy-{name}-{Far:00}m-{actName}", $"the {name} at {Far:0} m in {GalleryLevel.acts[act].actName}", template, Far);
        }
    }

    // The level's own enemies would walk into the pictures; the HUD would cover them.
    internal static void ClearStage(GameManager manager)
    {
        var enemies = manager.mapController!.enemyHolder;
        for (int i = enemies.childCount - 1; i >= 0; i--)
            Object.Destroy(enemies.GetChild(i).gameObject);
        manager.gameUIController?.gameObject.SetActive(false);
        manager.UpdateGameState(GameState.Pause);
    }

    // The level stands still, so an enemy is seen whole and facing the runner, not mid-charge, and the runner stays put.
    private static void Stage(GalleryStudio studio, string name, string shows, string template, float metres)
    {
        var view = Camera.main!.transform;
        var ahead = Vector3.Normalize(new Vector3(view.forward.X, 0f, view.forward.Z));
        var feet = GameManager.Instance!.playerController.transform.position.Y - PlayerTemplate.HalfHeight;
        var place = new Vector3(view.position.X, feet, view.position.Z) + ahead * metres;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-ahead.X, -ahead.Z));
        var staged = Object.Instantiate(Templates.Get(template), place, facing);
        studio.Step(ObjectFrames);
        studio.Shoot(name, shows);
        Object.Destroy(staged);
        studio.Step(1);
    }
}
