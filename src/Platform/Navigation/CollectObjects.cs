namespace Platform.Navigation;

/// <summary>Which objects a surface bakes.</summary>
public enum CollectObjects
{
    /// <summary>Every object of the loaded scenes.</summary>
    All,

    /// <summary>Objects within the surface's box.</summary>
    Volume,

    /// <summary>The surface's object and its children.</summary>
    Children,
}
