/// <summary>An enemy kind a tile may hold, with its weight in the draw.</summary>
[Serializable]
public class EnemyEntity
{
    public EnemySO enemySO = null!;

    public int weight = 1;
}
