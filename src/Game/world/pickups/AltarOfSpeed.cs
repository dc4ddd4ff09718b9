using Platform.Physics;

/// <summary>A shrine that speeds the player up when struck, then crumbles.</summary>
public class AltarOfSpeed : ObstaclesBuff
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Weapon"))
            ApplyOnce();
    }
}
