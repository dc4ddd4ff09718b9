using Platform.Audio;
using Platform.Content;

/// <summary>The sound assets the demo plays, by name.</summary>
public static class DemoSounds
{
    /// <summary>The sounds on keys 1–9, in key order: the asset and what it is.</summary>
    public static readonly (string asset, string label)[] onKeys =
    [
        ("sounds/steps/grass-1", "footstep on grass"),
        ("sounds/weapons/swing-light-1", "light swing"),
        ("sounds/weapons/swing-heavy-1", "heavy swing"),
        ("sounds/impacts/metal-1", "blade on metal"),
        ("sounds/impacts/flesh-1", "blade on flesh"),
        ("sounds/explosions/explosion-1", "explosion"),
        ("sounds/pickups/amulet", "amulet pickup"),
        ("sounds/pickups/heart", "heart pickup"),
        ("sounds/world/shrine", "shrine"),
    ];

    /// <summary>The runner's feet on the stone slabs, taken in turn.</summary>
    public static readonly string[] footsteps = ["sounds/steps/rock-1", "sounds/steps/rock-2", "sounds/steps/rock-3"];

    public const string Music = "sounds/music/green-land";
    public const string Ambient = "sounds/ambient/green-land";
    public const string Swing = "sounds/weapons/swing-light-2";
    public const string HeavySwing = "sounds/weapons/swing-heavy-2";
    public const string Blast = "sounds/explosions/explosion-2";

    public static AudioClip Load(string asset) =>
        Resources.Load<AudioClip>(asset) ?? throw new InvalidOperationException($"The content has no sound '{asset}'.");
}
