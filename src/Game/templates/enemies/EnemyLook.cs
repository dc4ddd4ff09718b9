using Platform.Rendering;

/// <summary>How one kind of enemy looks: colours and build of its figure.</summary>
public sealed record EnemyLook(Color body, Color head, float width, float height)
{
    /// <summary>Scale of the figure against the standard two-metre enemy.</summary>
    public float scale => height / 2f;
}
