using Platform.Audio;
using Platform.Content;

/// <summary>The sound assets the demo plays, by name.</summary>
public static class DemoSounds
{
    /// <summary>The sounds on keys 1–9, in key order: the asset and what it is.</summary>
    public static readonly (string asset, string label)[] onKeys =
    [
        (GameAssets.grassStep, "footstep on grass"),
        (GameAssets.lightSwing1, "light swing"),
        (GameAssets.heavySwing1, "heavy swing"),
        (GameAssets.metalImpact, "blade on metal"),
        (GameAssets.fleshImpact, "blade on flesh"),
        (GameAssets.explosion1, "explosion"),
        (GameAssets.amuletPickup, "amulet pickup"),
        (GameAssets.heartPickup, "heart pickup"),
        (GameAssets.shrine, "shrine"),
    ];

    /// <summary>The runner's feet on the stone slabs, taken in turn.</summary>
    public static readonly string[] footsteps = GameAssets.rockSteps;

    public static readonly string Music = GameAssets.greenLandMusic;
    public static readonly string Ambient = GameAssets.greenLandAmbient;
    public const string Swing = "sounds/weapons/swing-light-2";
    public const string HeavySwing = "sounds/weapons/swing-heavy-2";
    public static readonly string Blast = GameAssets.explosion2;

    public static AudioClip Load(string asset) =>
        Resources.Load<AudioClip>(asset) ?? throw new InvalidOperationException($"The content has no sound '{asset}'.");
}
