using Platform.Scenes;

namespace Platform.UI;

/// <summary>Clips the widgets inside to this rectangle: they are drawn and hit only where it shows them.</summary>
public sealed class RectMask2D : Behaviour
{
}
