using Platform.Scenes;

/// <summary>Removes a one-off effect once it has played out.</summary>
public class EffectLifetime : Behaviour
{
    /// <summary>Seconds of game time the effect stays.</summary>
    public float seconds = 2f;

    protected override void Start() => Object.Destroy(gameObject, seconds);
}
