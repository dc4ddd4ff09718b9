using Platform.Scenes;
using System.Numerics;
using Platform.Rendering;
using Platform.UI;

/// <summary>
/// An amulet entry, the same for a bar slot and a grid entry: a face, the amulet's picture (or its dark
/// outline while locked, or a plus on an empty slot), and the frames that mark selection.
/// </summary>
public static class AmuletSlotTemplate
{

    public static GameObject BuildEntry() => Build(RectTransform.Create("Amulet entry")).gameObject;

    /// <summary>A bar slot under <paramref name="bar"/>, hidden until the bar shows it.</summary>
    public static AmuletSlot BuildBarSlot(RectTransform bar, int index)
    {
        var root = RectTransform.Create("Slot " + index, bar);
        root.sizeDelta = new Vector2(MenuLayout.SlotSize);
        var slot = Build(root);
        root.gameObject.SetActive(false);
        return slot;
    }

    private static AmuletSlot Build(RectTransform root)
    {
        var slot = root.gameObject.AddComponent<AmuletSlot>();
        slot.lockedBorder = Frame(root, "Unselected frame", MenuStyle.Locked, 3f);
        slot.pickedBorder = Frame(root, "Picked frame", MenuStyle.Accent, 5f);
        var face = MenuWidgets.Picture(MenuWidgets.Fill(root, "Face"), MenuStyle.CardSprite, MenuStyle.CardRaised, takesPointer: true);
        slot.button = root.gameObject.AddComponent<Button>();
        slot.button.targetGraphic = face;
        slot.backgroundImage = Picture(root, "Locked picture", MenuStyle.palette.silhouette);
        slot.imageAmulet = Picture(root, "Picture", Color.white);
        var plus = MenuWidgets.Fill(root, "Plus");
        MenuWidgets.Label(plus, "+", MenuStyle.GlyphSize, MenuStyle.Muted, TextAnchor.MiddleCenter);
        plus.gameObject.SetActive(false);
        slot.plusImage = plus.gameObject;
        slot.audioSource = MenuSounds.AddSource(root.gameObject);
        slot.openSlotAudio = MenuSounds.open;
        return slot;
    }

    private static GameObject Frame(RectTransform root, string name, Color color, float width)
    {
        var frame = MenuWidgets.Area(root, name, Vector2.Zero, Vector2.One, new Vector2(-width), new Vector2(width));
        MenuWidgets.Picture(frame, MenuStyle.CardSprite, color);
        frame.gameObject.SetActive(false);
        return frame.gameObject;
    }

    private static Image Picture(RectTransform root, string name, Color tint)
    {
        var picture = MenuWidgets.Picture(MenuWidgets.Area(root, name, Vector2.Zero, Vector2.One, new Vector2(14f), new Vector2(-14f)), null, tint);
        picture.preserveAspect = true;
        picture.gameObject.SetActive(false);
        return picture;
    }
}
