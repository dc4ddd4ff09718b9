using Platform.Content;

/// <summary>A playable character: its health, running speed and steering strength.</summary>
[ContentType]
public class CharacterSO : IValidated
{
    /// <summary>Hit points before amulets.</summary>
    [AtMost(100)]
    public int health = 5;
    /// <summary>Metres per second before modifiers.</summary>
    [AtMost(100)]
    public float speed = 8f;
    /// <summary>Steering strength: the sideways share of the running direction at full stick.</summary>
    public float turningForces = 1f;
    /// <summary>The sword's swings and hit sounds per surface.</summary>
    public WeaponSO? weaponSO;
    /// <summary>The character's voice and footsteps; without one the character is silent.</summary>
    public CharacterSoundsSO? soundsSO;

    public void Validate(ContentErrors errors)
    {
        if (health <= 0)
            errors.Add("health", "must be above 0");
        if (speed <= 0)
            errors.Add("speed", "must be above 0");
        if (weaponSO is null)
            errors.Add("weaponSO", "must name a weapon");
    }
}
