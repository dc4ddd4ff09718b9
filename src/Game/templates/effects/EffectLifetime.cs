using Platform.Time;
using Platform.Scenes;

/// <summary>
/// Removes a one-off effect once it has played out: a copy from a pool goes back to it, anything else
/// is destroyed.
/// </summary>
public class EffectLifetime : Behaviour
{
    /// <summary>Seconds of game time the effect stays.</summary>
    public float seconds = 2f;

    private PooledObject? _pooled;
    private float _endsAt;

    // Each time a pooled copy comes out again its time starts over.
    protected override void OnEnable() => _endsAt = Time.time + seconds;

    protected override void Start()
    {
        _pooled = GetComponent<PooledObject>();
        if (_pooled is null)
            Object.Destroy(gameObject, seconds);
    }

    protected override void Update()
    {
        if (_pooled is null || Time.time < _endsAt)
            return;
        _pooled.Release();
    }
}
