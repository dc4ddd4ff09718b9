using Platform.Scenes;

/// <summary>Thins out decorations: each one is removed at start with the given chance.</summary>
public class DestroyWithChance : Behaviour
{
    /// <summary>Percent chance of removal, 0 to 100.</summary>
    public float chance;

    protected override void Start()
    {
        if (chance > Rng.Range(0f, 100f))
            Destroy(gameObject);
    }
}
