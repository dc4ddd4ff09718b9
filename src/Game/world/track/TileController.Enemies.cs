using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

// The tile's enemies: created with the tile, brought to life when it is switched on.
public partial class TileController
{
    /// <summary>The enemy kinds that may appear on this tile, with weights.</summary>
    public List<EnemyEntity> enemyEntities = new();

    /// <summary>Filled from <see cref="enemyEntities"/> when the enemies are created.</summary>
    public List<int> listWeight = new();

    /// <summary>One enemy per spawn area, at a random spot in its box, of a kind drawn by weight.</summary>
    public void InstantiatePrefabOnTile()
    {
        for (int i = 0; i < enemyEntities.Count; i++)
            listWeight.Add(enemyEntities[i].weight);
        for (int i = 0; i < spawnPlaces.Count; i++)
            SpawnIn(spawnPlaces[i]);
    }

    /// <summary>Rolls every waiting enemy once: those that pass start and move under <paramref name="enemyHolder"/>, the others go.</summary>
    public void SetActiveEnemies(Transform enemyHolder)
    {
        while (enemyTileHolder.childCount > 0)
        {
            var child = enemyTileHolder.GetChild(0);
            var enemy = child.GetComponent<EnemyController>()!;
            if (enemy.CanInit())
            {
                enemy.Init();
                child.SetParent(enemyHolder);
            }
            else
                child.SetParent(null); // the failed roll has already destroyed it, at the end of the frame
        }
    }

    // The box's centre offset, rotation and scale are not applied: only its size and its object's position.
    private void SpawnIn(BoxCollider place)
    {
        var size = place.size;
        float x = Rng.Range(-size.X / 2, size.X / 2);
        float z = Rng.Range(-size.Z / 2, size.Z / 2);
        var p = place.transform.position;
        var kind = enemyEntities[WeightedRandomSelector.SelectRandomWithWeight(listWeight)].enemySO;
        // Built at its own local placement, so it keeps the template's rotation, then put on the spot.
        Instantiate(kind.prefab!, enemyTileHolder).transform.position = new Vector3(p.X + x, p.Y, p.Z + z);
    }
}
