using Platform.Device;
using Platform.Physics;
using R3;

/// <summary>
/// Spikes, flames, frost vents. A one-time trap (period 0) hurts whoever steps in, once per entry; a
/// lingering trap hurts only the player, every period while they stay inside.
/// </summary>
public class TrapObstacles : Obstacles
{
    /// <summary>Seconds between hurts of a lingering trap; 0 = one-time.</summary>
    public float period;
    private IDisposable? _timer;
    public readonly List<IDamage> entityList = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (period <= 0f)
            GetIDamage(other.transform);
        else if (other.CompareTag("Player") && other.GetComponent<IDamage>() is { } entity)
            Enter(entity);
    }

    // Whatever the tag on the way out: a player who turned invulnerable inside must still leave the list.
    protected override void OnTriggerExit(Collider other)
    {
        if (period <= 0f || other.GetComponent<IDamage>() is not { } entity || !entityList.Remove(entity))
            return;
        if (entityList.Count == 0)
            StopTimer();
    }

    protected override void OnDestroy() => StopTimer();

    public override void Apply(IDamage? entity) => entity?.ApplyDamage(damage, 15f);

    /// <summary>One tick of a lingering trap; the dead drop out of the list.</summary>
    public void ApplyDamageList()
    {
        for (int i = entityList.Count - 1; i >= 0; i--)
        {
            if (entityList[i].isEntityDead())
                entityList.RemoveAt(i);
            else
                Apply(entityList[i]);
        }
    }

    // The first tick comes one period after the first entry, so stepping through quickly costs nothing.
    // The log hears when the ticking starts and stops, not of every tick.
    private void Enter(IDamage entity)
    {
        entityList.Add(entity);
        if (_timer is not null)
            return;
        Debug.Log($"{gameObject.name}: hurting");
        _timer = Observable.Interval(TimeSpan.FromSeconds(period)).Subscribe(this, static (_, trap) => trap.ApplyDamageList());
    }

    private void StopTimer()
    {
        if (_timer is null)
            return;
        _timer.Dispose();
        _timer = null;
        Debug.Log($"{gameObject.name}: stopped");
    }
}
