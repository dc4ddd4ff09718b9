using System.Numerics;
using Platform.Navigation;
using Platform.Scenes;

/// <summary>
/// The places around the player that enemies walk to: three search spheres, ahead and on either flank,
/// and the search for a reachable point of the navigation surface inside one of them.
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

    /// <summary>Tries before the agent is left walking where it was going.</summary>
    public const int SearchAttempts = 5;

    private readonly NavMeshPath _path = new();

    /// <summary>Sends the agent to a random reachable point of that flank's sphere.</summary>
    public void NavMeshRandomPoint(NavMeshAgent agent, Flank side)
    {
        var (centre, radius) = SphereOf(side, transform.position);
        NavMeshRandomPoint(agent, centre, radius);
    }

    /// <summary>Up to five random points of the sphere, each snapped to the surface and kept only when fully reachable.</summary>
    public void NavMeshRandomPoint(NavMeshAgent agent, Vector3 positionSphere, float radius)
    {
        for (int attempt = 0; attempt < SearchAttempts; attempt++)
        {
            var candidate = positionSphere + Rng.insideUnitSphere * radius;
            if (!NavMesh.SamplePosition(candidate, out var hit, radius, NavMesh.AllAreas))
                continue;
            if (agent.CalculatePath(hit.position, _path) && _path.status == NavMeshPathStatus.PathComplete)
            {
                agent.SetDestination(hit.position);
                return;
            }
        }
    }

    /// <summary>The search sphere of a flank around the player standing at <paramref name="p"/>.</summary>
    public (Vector3 centre, float radius) SphereOf(Flank side, Vector3 p) => side switch
    {
        Flank.Right => (new Vector3(p.X - distanceRight, p.Y, p.Z), radiusRight),
        Flank.Left => (new Vector3(p.X + distanceLeft, p.Y, p.Z), radiusLeft),
        Flank.Middle => (new Vector3(p.X, p.Y, p.Z + distanceMiddle), radiusMiddle),
        _ => (Vector3.Zero, 0f),
    };
}
