using System.Numerics;
using Platform.Scenes;

/// <summary>Puts a pickup's or shrine's model from the pickups' look file under a holder of its own.</summary>
internal static class PickupModels
{
    private static PickupLooks looks => ModelLooks.Load<PickupLooks>(GameAssets.pickupLooks);

    /// <summary>The model of <paramref name="template"/> about <paramref name="middle"/>, standing still.</summary>
    public static GameObject Still(Transform parent, string template, Vector3 middle) => Holder(parent, "Model", ModelNames.Of(template), middle);

    /// <summary>A model about <paramref name="middle"/> that bobs, and turns when <paramref name="spin"/>: there to be taken.</summary>
    public static GameObject Hovering(Transform parent, string template, Vector3 middle, bool spin) => Hover(Holder(parent, "Model", ModelNames.Of(template), middle), spin);

    /// <summary>What floats over an altar, about <paramref name="middle"/>.</summary>
    public static GameObject Crest(Transform parent, string template, Vector3 middle) =>
        Hover(Holder(parent, "Crest", ModelNames.Of(template) + PickupLooks.CrestEnding, middle), spin: true);

    private static GameObject Holder(Transform parent, string name, string model, Vector3 middle)
    {
        var holder = PropParts.Child(parent, name, middle);
        looks.Dress(holder.transform, model);
        return holder;
    }

    private static GameObject Hover(GameObject holder, bool spin)
    {
        var hover = holder.AddComponent<Hover>();
        hover.height = looks.bobHeight;
        hover.bobSeconds = looks.bobSeconds;
        hover.spinSeconds = spin ? looks.spinSeconds : 0f;
        return holder;
    }
}
