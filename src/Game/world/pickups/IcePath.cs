using Platform.Physics;

/// <summary>A slick stretch of track: every time the player steps on it, it gives its buff again.</summary>
public class IcePath : ObstaclesBuff
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player") && other.GetComponent<PlayerController>() is { } player)
            Apply(player);
    }
}
