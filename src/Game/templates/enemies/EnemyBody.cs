/// <summary>
/// An enemy's build, which sets its colliders: <paramref name="width"/> the body's (and its capsule's)
/// width, <paramref name="height"/> its height, in metres.
/// </summary>
public sealed record EnemyBody(float width, float height)
{
    /// <summary>Scale of the figure against the standard two-metre enemy.</summary>
    public float scale => height / 2f;
}
