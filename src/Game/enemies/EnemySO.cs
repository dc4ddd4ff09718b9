using Platform.Content;
using Platform.Scenes;

/// <summary>One kind of enemy: its template, its numbers and the hit it deals.</summary>
[ContentType]
public class EnemySO : IValidated
{
    /// <summary>Hit points at the start.</summary>
    [AtMost(1000)]
    public int health = 1;
    /// <summary>Metres per second of the navigation agent.</summary>
    [AtMost(50)]
    public float speed = 3.5f;
    /// <summary>The enemy's template, created on tiles.</summary>
    public ObjectTemplate? prefab;
    /// <summary>Authored; nothing reads it.</summary>
    [Optional]
    public int bodyType;
    /// <summary>Metres: a player nearer than this is attacked; also the melee reach.</summary>
    [AtMost(200)]
    public float radiusAttack = 2f;
    /// <summary>Metres: a player nearer than this when an attack would start is not attacked.</summary>
    [AtMost(200)]
    public float minAttackDistance;
    /// <summary>Metres of sight.</summary>
    [AtMost(500)]
    public float visibilityRange = 20f;
    /// <summary>Seconds of recovery between an attack and the next pursuit, before the pattern's factor.</summary>
    [AtMost(60)]
    public float rechargeTime = 2f;
    /// <summary>Kill score, before the pattern's factor.</summary>
    [AtMost(100000)]
    public int score = 10;
    /// <summary>The hit the enemy deals; it reaches the player, so it names an ailment (or None).</summary>
    public Damage damage = new();
    public EnemySoundsSO? soundsSO;
    /// <summary>Authored; nothing reads it.</summary>
    public ObjectTemplate? hurtLightEffect;
    /// <summary>Created where the enemy is hit.</summary>
    public ObjectTemplate? hurtHeavyEffect;

    public void Validate(ContentErrors errors)
    {
        if (health <= 0)
            errors.Add("health", "must be above 0");
        if (speed <= 0)
            errors.Add("speed", "must be above 0");
        if (prefab is null)
            errors.Add("prefab", "must name the enemy's template");
        if (soundsSO is null)
            errors.Add("soundsSO", "must name a sound set");
        if (damage.statusInfo is null)
            errors.Add("damage.statusInfo", "must be given (status 0 for a plain hit)");
    }
}
