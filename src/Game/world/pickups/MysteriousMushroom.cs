using Platform.Device;
using Platform.Physics;

/// <summary>A mushroom that gives its strong buff to a heavy blow and its light one to anything else.</summary>
public class MysteriousMushroom : ObstaclesBuff
{
    public Buff? buffLight;
    public Buff? buffStrong;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Weapon") || other.GetComponent<WeaponController>() is not { } weapon)
            return;
        var weight = weapon.damage.weightType;
        Debug.Log(weight.ToString());
        buff = weight == WeightType.Heavy ? buffStrong : buffLight;
        ApplyOnce();
    }
}
