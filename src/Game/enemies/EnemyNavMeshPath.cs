using Platform.Scenes;

/// <summary>
/// The places around the player that enemies walk to: three search spheres, ahead and on either flank.
/// The search itself comes with the enemies' navigation.
/// </summary>
public class EnemyNavMeshPath : Behaviour
{
    /// <summary>As seen by an enemy facing the player: Left lies on the player's +x side.</summary>
    public enum Flank
    {
        Right = 0,
        Left = 1,
        Middle = 2,
    }

    /// <summary>Metres: radius of the sphere ahead of the player.</summary>
    public float radiusMiddle = 2f;

    /// <summary>Metres ahead of the player, along +z, of that sphere's centre.</summary>
    public float distanceMiddle = 4f;

    public float radiusLeft = 1.5f;

    /// <summary>Metres along +x from the player.</summary>
    public float distanceLeft = 2.5f;

    public float radiusRight = 1.5f;

    /// <summary>Metres along −x from the player.</summary>
    public float distanceRight = 2.5f;
}
