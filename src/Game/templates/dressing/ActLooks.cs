using System.Numerics;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>Each act's sky, far background and sun, and the frozen reach's lantern carried by the player.</summary>
public static class ActLooks
{
    public const string GreenSky = "looks/green-sky";
    public const string GreenBackground = "looks/green-background";
    public const string GreenLight = "looks/green-light";
    public const string WastesSky = "looks/wastes-sky";
    public const string WastesBackground = "looks/wastes-background";
    public const string WastesLight = "looks/wastes-light";
    public const string FrozenSky = "looks/frozen-sky";
    public const string FrozenBackground = "looks/frozen-background";
    public const string FrozenLight = "looks/frozen-light";
    public const string Lantern = "looks/lantern";

    /// <summary>Metres ahead of the player where the background stands, inside the fog so it shows as a silhouette.</summary>
    private const float BackgroundAhead = 42f;

    private static readonly Material _hills = new(new Color(0.34f, 0.5f, 0.36f), "Hills");
    private static readonly Material _dunes = new(new Color(0.66f, 0.46f, 0.3f), "Dunes");
    private static readonly Material _volcano = new(new Color(0.28f, 0.2f, 0.18f), "Volcano");
    private static readonly Material _peaks = new(new Color(0.78f, 0.84f, 0.92f), "Peaks");

    public static void Register()
    {
        RegisterPictures();
        Templates.Register(GreenSky, static () => Sky("Green sky", new Color(0.32f, 0.52f, 0.8f), new Color(0.72f, 0.8f, 0.86f), new Color(0.44f, 0.47f, 0.48f), 4f, 0.01f));
        Templates.Register(WastesSky, static () => Sky("Wastes sky", new Color(0.5f, 0.22f, 0.14f), new Color(0.86f, 0.58f, 0.36f), new Color(0.3f, 0.2f, 0.16f), 6f, 0.022f));
        Templates.Register(FrozenSky, static () => Sky("Frozen sky", new Color(0.16f, 0.22f, 0.38f), new Color(0.6f, 0.68f, 0.8f), new Color(0.2f, 0.24f, 0.32f), 0f, 0.02f));
        Templates.Register(GreenBackground, static () => Background("Green hills", _hills, PrimitiveShape.Sphere, new Vector3(40f, 14f, 20f)));
        Templates.Register(WastesBackground, static () => Background("Wastes dunes", _dunes, PrimitiveShape.Sphere, new Vector3(46f, 10f, 18f), (_volcano, new Vector3(0f, 9f, 20f), new Vector3(26f, 22f, 26f))));
        Templates.Register(FrozenBackground, static () => Background("Frozen peaks", _peaks, PrimitiveShape.Capsule, new Vector3(18f, 34f, 18f)));
        Templates.Register(GreenLight, static () => Sun("Green sun", static lights => lights.greenLand!));
        Templates.Register(WastesLight, static () => Sun("Wastes sun", static lights => lights.wastes!));
        Templates.Register(FrozenLight, static () => Sun("Frozen moon", static lights => lights.frozenReach!));
        Templates.Register(Lantern, BuildLantern);
    }

    // The acts' cards in the act list.
    private static void RegisterPictures()
    {
        Sprites.Register(new Sprite("acts/green-land", SpriteShape.Triangle, new Color(0.36f, 0.6f, 0.3f)));
        Sprites.Register(new Sprite("acts/wastes", SpriteShape.Circle, new Color(0.9f, 0.5f, 0.2f)));
        Sprites.Register(new Sprite("acts/frozen-reach", SpriteShape.Star, new Color(0.65f, 0.8f, 0.95f)));
    }

    private static GameObject Sky(string name, Color top, Color horizon, Color ambient, float sunSize, float fogDensity)
    {
        var sky = new GameObject(name);
        var look = sky.AddComponent<SkyLook>();
        look.topColor = top;
        look.horizonColor = horizon;
        look.ambientLight = ambient;
        look.sunSize = sunSize;
        look.fogDensity = fogDensity;
        return sky;
    }

    // Shapes on both sides of the way ahead; the sky holder keeps them abreast of the player.
    private static GameObject Background(string name, Material material, PrimitiveShape shape, Vector3 size, params (Material material, Vector3 at, Vector3 size)[] extras)
    {
        var background = new GameObject(name);
        foreach (float x in (ReadOnlySpan<float>)[-36f, -14f, 14f, 36f])
            Shape(background.transform, material, shape, new Vector3(x, size.Y * 0.3f, BackgroundAhead + MathF.Abs(x) * 0.3f), size);
        foreach (var extra in extras)
            Shape(background.transform, extra.material, PrimitiveShape.Cylinder, extra.at + new Vector3(0f, 0f, BackgroundAhead), extra.size);
        return background;
    }

    private static void Shape(Transform parent, Material material, PrimitiveShape shape, Vector3 at, Vector3 size)
    {
        var part = new GameObject(material.name);
        part.transform.SetParent(parent);
        part.transform.localPosition = at;
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.shape = shape;
        mesh.size = size;
        mesh.material = material;
    }

    // The act's light comes from content, read when the level is built.
    private static GameObject Sun(string name, Func<ActLights, ActLight> act)
    {
        var look = act(Resources.Load<ActLights>(GameAssets.actLights)!);
        var sun = new GameObject(name);
        sun.transform.eulerAngles = look.sunEulerAngles;
        var light = sun.AddComponent<DirectionalLight>();
        light.color = look.sunColor;
        light.intensity = look.sunIntensity;
        sun.AddComponent<SunLook>().lighting = look.look!;
        return sun;
    }

    // Held ahead of the eyes, so the dark way in front is lit as the player goes.
    private static GameObject BuildLantern()
    {
        var lantern = new GameObject("Lantern");
        lantern.transform.localPosition = new Vector3(0f, 1.2f, 0.3f);
        lantern.transform.eulerAngles = new Vector3(15f, 0f, 0f);
        var light = lantern.AddComponent<SpotLight>();
        light.color = new Color(1f, 0.86f, 0.62f);
        light.intensity = 1.2f;
        light.range = 22f;
        light.spotAngle = 60f;
        return lantern;
    }
}
