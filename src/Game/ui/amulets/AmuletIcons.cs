using System.Numerics;
using System.Runtime.CompilerServices;
using Platform.UI;

/// <summary>The amulets' icons as sprites, composed from the UI look's shapes once each and shared.</summary>
public static class AmuletIcons
{
    private static readonly ConditionalWeakTable<AmuletIcon, Sprite> _made = new();

    /// <summary>The sprite of the UI look's icon of that name; false when the look has none.</summary>
    public static bool TryGet(string name, out Sprite sprite)
    {
        var icon = UiLook.current.Icon(name);
        sprite = icon is null ? null! : _made.GetValue(icon, Compose);
        return icon is not null;
    }

    private static Sprite Compose(AmuletIcon icon)
    {
        var layers = new SpriteLayer[icon.layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = icon.layers[i];
            layers[i] = new SpriteLayer(layer.shape, icon.ColorOf(layer.tone), new Vector2(layer.x, layer.y),
                new Vector2(layer.width, layer.height), layer.turn, layer.thickness);
        }
        return new Sprite(icon.name, SpriteShape.Circle, Platform.Rendering.Color.white, layers: layers);
    }
}
