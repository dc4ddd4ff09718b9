using Platform.Scenes;

namespace Platform.Navigation;

/// <summary>Changes how the sources under <see cref="root"/> (itself included) are collected; the nearest root wins.</summary>
public struct NavMeshBuildMarkup
{
    public Transform root;

    public bool overrideArea;

    /// <summary>Used when <see cref="overrideArea"/> is set.</summary>
    public int area;

    public bool ignoreFromBuild;
}
