using Platform.Scenes;

public partial class EnvironmentHolder
{
    /// <summary>
    /// One decoration a holder may place, with its weight and its own ranges. Nested, so that the name
    /// does not hide System.Environment from every assembly that sees the game's global namespace.
    /// </summary>
    [Serializable]
    public class Environment
    {
        /// <summary>Null is a valid choice that places nothing.</summary>
        public ObjectTemplate? prefab;

        public int weight = 1;

        /// <summary>Use the holder's default ranges instead of <see cref="EnvironmentTransformSettings"/>.</summary>
        public bool useDefaultTransform = true;

        public EnvironmentTransformSettings EnvironmentTransformSettings = new();
    }
}
