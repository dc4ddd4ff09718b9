using Platform.Physics;

/// <summary>A shrine that blesses the player when struck, then crumbles.</summary>
public class SacredAltar : ObstaclesBuff
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Weapon"))
            ApplyOnce();
    }
}
