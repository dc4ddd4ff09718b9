using Platform.Physics;
using Platform.Scenes;

// The authoring commands: a tile's builder runs them once its children are in place, as a designer
// would from the editor; nothing calls them while a level plays.
public partial class TileController
{
    /// <summary>"Initialize SpawnPlace Enemy": the spawn areas are the box colliders of the spawn parent's children, in order.</summary>
    public void AddSpawnPoint()
    {
        spawnPlaces.Clear();
        for (int i = 0; i < spawnPoints.childCount; i++)
        {
            if (spawnPoints.GetChild(i).GetComponent<BoxCollider>() is { } box)
                spawnPlaces.Add(box);
        }
    }

    /// <summary>"Initialize SpawnPlace Environment": the holders are the environment parent's children, in order.</summary>
    public void AddSpawnEnvironment()
    {
        environmentList.Clear();
        var parent = environment.transform;
        for (int i = 0; i < parent.childCount; i++)
        {
            if (parent.GetChild(i).GetComponent<EnvironmentHolder>() is { } holder)
                environmentList.Add(holder);
        }
    }
}
