using Platform.Content;

namespace PlatformTests.Content;

// Assets shaped like the game's: public camelCase fields, abstract bases whose subclasses files
// choose by "$type", nested records, enums, references to assets and templates by name.

public enum FogMode
{
    Linear = 1,
    Exponential = 2,
}

/// <summary>Stands in for the scenes layer's object templates.</summary>
public sealed class TestTemplate(string name)
{
    public string name { get; } = name;
}

[ContentType]
public sealed class Catalogue
{
    public List<Level> levels = new();
    public Level[] featured = [];
    public Ailment? first;
}

[ContentType]
public sealed class Level : IValidated
{
    public string levelName = "";
    public TestTemplate? startTile;
    public List<TileChoice> tiles = new();
    public Fog fog = new();
    public int[] stars = [];

    public void Validate(ContentErrors errors)
    {
        if (stars is not [var one, var two, var three] || one >= two || two >= three)
            errors.Add("stars", "must be three ascending thresholds");
    }
}

public sealed class TileChoice : IValidated
{
    public TestTemplate? tilePrefab;
    public int weight;

    public void Validate(ContentErrors errors)
    {
        if (weight <= 0)
            errors.Add("weight", "must be positive");
    }
}

public sealed class Fog
{
    public bool isFogActive = true;
    public FogMode fogMode = FogMode.Linear;
    public float fogEndDistance;
}

public abstract class Ailment
{
    public float fillAmount;
    public int decayRate;
    /// <summary>Seconds; a default the asset may leave alone.</summary>
    public float cooldownAmount = 1.5f;
    /// <summary>Run time, of a type no file could hold: it must not stop the asset from loading.</summary>
    public IDisposable? timerCooldown;
}

[ContentType("PoisonStatus")]
public sealed class PoisonAilment : Ailment
{
    public float debuffMovementSpeedMultiplier = -0.15f;
}

[ContentType("CoolingStatus")]
public sealed class CoolingAilment : Ailment
{
    public Effect? freezeDebuff;
}

public abstract class Effect
{
    /// <summary>Seconds; −1 or less = permanent.</summary>
    public float Duration;
    /// <summary>Run time: shared by everything that hands the effect out.</summary>
    public float remainingDuration;
}

[ContentType]
public sealed class FreezeEffect : Effect
{
    public float amount;
    public TestTemplate? icePrisonPref;
}

/// <summary>Registered by hand, not by attribute.</summary>
public sealed class Note
{
    public string text = "";
}

/// <summary>Told its name at load; its rule quotes the name, as authors would want to read it.</summary>
[ContentType]
public sealed class Banner : INamedAsset, IValidated
{
    public string title = "";

    public string name { get; set; } = "";
    public string contentName { get; set; } = "";

    public void Validate(ContentErrors errors)
    {
        if (title.Length == 0)
            errors.Add("title", $"empty; say what '{name}' shows");
    }
}

/// <summary>Numbers with no sound zero, one with a default, bounded counts, and a level named for later.</summary>
[ContentType]
[EveryNumberRequired]
public sealed class Gauge
{
    public float fill;
    public int decay;
    public double precise;
    [Optional]
    public float cooldown = 1.5f;
    [AtMost(100)]
    public int count;
    [AtMost(10)]
    public float[] steps = [];
    public string label = "";
    [AssetName(typeof(Level))]
    public string level = "";
}
