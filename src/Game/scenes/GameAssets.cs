/*
 * Builds a list of required assets as a side effect of setting its own name fields. A field
 * initialiser calls Asset, directly or through Sound, which adds an entry for the name and its
 * type to the shared _all list and hands the name back as the field's value. Static initialisers
 * run in textual order and the static constructor after them, so names owned by other classes join
 * last. Because the type has an explicit static constructor, the first touch of any static member
 * from outside runs this whole sequence, and GameContent.Open therefore passes a complete list to
 * the registry's Require.
 */
using Platform.Animation;
using Platform.Audio;
using Platform.Content;

/// <summary>
/// Every asset the code asks for by name, declared once: callers ask through these names, and the
/// content load fails naming the file when one is missing or of another type, so nothing is found
/// missing only in play. Assets that other content names are checked as references instead.
/// </summary>
public static class GameAssets
{
    // First: the fields below add themselves to it as they are set, in order.
    private static readonly List<RequiredAsset> _all = new();

    /// <summary>The list the content load checks.</summary>
    public static IReadOnlyList<RequiredAsset> all => _all;

    /// <summary>
    /// The type argument becomes part of the list entry while the string alone reaches callers, so
    /// a wrong type here compiles and shows up only when the content load checks the list.
    /// </summary>
    public static readonly string locationData = Asset<LocationData>("LocationData");
    public static readonly string amulets = Asset<AmuletsSO>("AmuletsSO");
    public static readonly string character = Asset<CharacterSO>("characters/knight");
    public static readonly string swordLook = Asset<PlayerSwordLook>("looks/sword");

    public static readonly string playerAnimator = Asset<AnimatorController>("animators/player");
    public static readonly string meleeAnimator = Asset<AnimatorController>("animators/enemies/melee");
    public static readonly string rangedAnimator = Asset<AnimatorController>("animators/enemies/ranged");
    /// <summary>
    /// DemoFigure takes this name as its Controller and loads it as an AnimatorController, so the
    /// type declared here has to match that load.
    /// </summary>
    public static readonly string demoFigureAnimator = Asset<AnimatorController>("animators/demo-figure");

    public static readonly string acceleration = Asset<Buff>("buffs/Acceleration");
    public static readonly string invincible = Asset<Buff>("buffs/Invincible");
    public static readonly string push = Asset<Buff>("buffs/Push");
    public static readonly string toss = Asset<Buff>("buffs/Toss");
    public static readonly string oldVikingHelmet = Asset<Buff>("buffs/amulets/OldViking");
    /// <summary>
    /// A Debuff although it sits in the same folder as the Buff assets: the expected type comes
    /// from the type argument, never from the path.
    /// </summary>
    public static readonly string slowdown = Asset<Debuff>("buffs/Slowdown");
    public static readonly string destructionMaterials = Asset<DestructionEffectSO>("destruction/materials");
    public static readonly string actLights = Asset<ActLights>("looks/light");
    public static readonly string effectLooks = Asset<EffectLooks>("looks/effects");
    public static readonly string enemyLooks = Asset<EnemyLooks>("looks/enemies");
    public static readonly string uiLook = Asset<UiLook>("looks/ui");
    public static readonly string dressingLooks = Asset<DressingLooks>("looks/dressing");
    public static readonly string propLooks = Asset<PropLooks>("looks/props");
    public static readonly string pickupLooks = Asset<PickupLooks>("looks/pickups");
    public static readonly string hazardLooks = Asset<HazardLooks>("looks/hazards");
    /// <summary>
    /// The name is the engine's own constant rather than a literal, so a rename there carries
    /// through to this entry.
    /// </summary>
    public static readonly string surfaces = Asset<Platform.Rendering.SurfaceLibrary>(Platform.Rendering.SurfaceLibrary.AssetName);
    public static readonly string tileLooks = Asset<TileLooks>("looks/tiles");

    public static readonly string victoryMusic = Sound("sounds/music/victory");
    public static readonly string defeatMusic = Sound("sounds/music/defeat");
    public static readonly string click = Sound("sounds/ui/click");
    public static readonly string clickDisabled = Sound("sounds/ui/click-disabled");
    public static readonly string open = Sound("sounds/ui/open");
    public static readonly string close = Sound("sounds/ui/close");
    public static readonly string locked = Sound("sounds/ui/locked");
    public static readonly string heartPickup = Sound("sounds/pickups/heart");
    public static readonly string helmetPickup = Sound("sounds/pickups/helmet");
    public static readonly string amuletPickup = Sound("sounds/pickups/amulet");
    public static readonly string shrine = Sound("sounds/world/shrine");
    public static readonly string iceFreeze = Sound("sounds/world/ice-freeze");
    public static readonly string iceCrack = Sound("sounds/world/ice-crack");
    public static readonly string iceShatter = Sound("sounds/world/ice-shatter");
    public static readonly string explosion1 = Sound("sounds/explosions/explosion-1");
    public static readonly string explosion2 = Sound("sounds/explosions/explosion-2");
    public static readonly string shieldBreak = Sound("sounds/impacts/shield-break");
    public static readonly string cannonShot = Sound("sounds/shots/cannon");

    // What the demo scene plays.
    public static readonly string grassStep = Sound("sounds/steps/grass-1");
    /// <summary>
    /// Elements are evaluated left to right, so the three clips give three separate entries. Being
    /// readonly fixes the array reference, not its elements, and replacing one later would leave
    /// the list as it was.
    /// </summary>
    public static readonly string[] rockSteps = [Sound("sounds/steps/rock-1"), Sound("sounds/steps/rock-2"), Sound("sounds/steps/rock-3")];
    public static readonly string lightSwing1 = Sound("sounds/weapons/swing-light-1");
    public static readonly string heavySwing1 = Sound("sounds/weapons/swing-heavy-1");
    public static readonly string metalImpact = Sound("sounds/impacts/metal-1");
    public static readonly string fleshImpact = Sound("sounds/impacts/flesh-1");
    public static readonly string greenLandMusic = Sound("sounds/music/green-land");
    public static readonly string greenLandAmbient = Sound("sounds/ambient/green-land");

    // Names kept as constants where they are used (tests name them in attributes) join the list here.
    static GameAssets()
    {
        // The returned names are dropped, since callers use the EnemyTemplates members and only
        // the entry in the list matters. The kinds are written out by hand, so a new one is
        // checked only once it is added here.
        foreach (var kind in (ReadOnlySpan<string>)[EnemyTemplates.Grunt, EnemyTemplates.Guard, EnemyTemplates.Brute, EnemyTemplates.Archer, EnemyTemplates.Thrower, EnemyTemplates.Caster])
            Asset<EnemySO>(kind);
        foreach (var sky in (ReadOnlySpan<string>)[ActLooks.GreenSkyLook, ActLooks.WastesSkyLook, ActLooks.FrozenSkyLook])
            Asset<SkySO>(sky);
        Sound(DemoSounds.Swing);
        Sound(DemoSounds.HeavySwing);
        // The ailment gauges are loaded as a folder; each gauge the game knows needs its asset there.
        foreach (var status in Enum.GetValues<Status>())
        {
            // None gets no entry. For the others the enum member's own name ends the asset name,
            // so adding or renaming a Status member changes which file the load demands, with no
            // edit here.
            if (status != Status.None)
                Asset<StatusSO>($"{StatusController.AssetFolder}/{status}");
        }
    }

    private static string Sound(string name) => Asset<AudioClip>(name);

    private static string Asset<T>(string name)
        where T : class
    {
        // Needs _all to be set already. A field declared above it would reach this line while it
        // is still null, and the exception would make the whole type unusable. Nothing filters
        // duplicates, so a name declared twice is listed twice.
        _all.Add(RequiredAsset.Of<T>(name));
        // Handing the name back unchanged lets one expression both declare the field and list the
        // asset.
        return name;
    }
}
