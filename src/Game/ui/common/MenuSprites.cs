using Platform.Rendering;
using Platform.UI;

/// <summary>
/// Pictures of amulets and acts. A catalogue entry that names an icon of the UI look or a registered sprite gets it; one that
/// names none gets a generated badge, the same for the same entry on every run, distinct among its
/// neighbours, so the screens never show blanks.
/// </summary>
public static class MenuSprites
{
    private static readonly SpriteShape[] _amuletShapes = [SpriteShape.Star, SpriteShape.Heart, SpriteShape.Circle, SpriteShape.Triangle, SpriteShape.Ring];

    private static readonly Color[] _palette =
    [
        new(0.95f, 0.7f, 0.25f),
        new(0.45f, 0.75f, 0.95f),
        new(0.55f, 0.85f, 0.45f),
        new(0.9f, 0.45f, 0.55f),
        new(0.7f, 0.55f, 0.95f),
        new(0.95f, 0.55f, 0.3f),
        new(0.4f, 0.85f, 0.8f),
    ];

    public static Sprite Amulet(int amuletId)
    {
        var named = DataHolder.GetAmulet(amuletId).sprite;
        if (named.Length > 0 && (AmuletIcons.TryGet(named, out var sprite) || Sprites.TryGet(named, out sprite)))
            return sprite;
        string name = "amulet-badge-" + amuletId;
        if (!Sprites.TryGet(name, out sprite))
        {
            sprite = new Sprite(name, _amuletShapes[amuletId % _amuletShapes.Length], _palette[amuletId % _palette.Length]);
            Sprites.Register(sprite);
        }
        return sprite;
    }

    public static Sprite Act(LocationAct act, int actId)
    {
        if (act.spriteAct.Length > 0 && Sprites.TryGet(act.spriteAct, out var sprite))
            return sprite;
        string name = "act-badge-" + actId;
        if (!Sprites.TryGet(name, out sprite))
        {
            sprite = new Sprite(name, SpriteShape.Triangle, _palette[(actId + 2) % _palette.Length]);
            Sprites.Register(sprite);
        }
        return sprite;
    }
}
