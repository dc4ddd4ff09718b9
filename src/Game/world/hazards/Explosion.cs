using Platform.Physics;

/// <summary>A blast: everyone whose collider enters its volume while it lasts is hurt once per entry.</summary>
public class Explosion : Obstacles
{
    protected override void Start() => PlayRandomOneAudioClip();

    protected override void OnTriggerEnter(Collider other) => GetIDamage(other.transform);

    public override void Apply(IDamage? entity) => entity?.ApplyDamage(damage, 1f);
}
