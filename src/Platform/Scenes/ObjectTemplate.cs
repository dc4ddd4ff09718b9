namespace Platform.Scenes;

/// <summary>A named recipe that builds a fresh object hierarchy; instantiating it places the result.</summary>
public sealed class ObjectTemplate
{
    internal ObjectTemplate(string name, Func<GameObject> build)
    {
        this.name = name;
        this.build = build;
    }

    public string name { get; }

    internal Func<GameObject> build { get; }

    public override string ToString() => name;
}
