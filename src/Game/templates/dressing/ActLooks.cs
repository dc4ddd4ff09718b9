using System.Numerics;
using Platform.Content;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

/// <summary>Each act's sky, far background and sun, and the frozen reach's lantern carried by the player.</summary>
public static class ActLooks
{
    /// <summary>
    /// These names are the keys the templates are registered under, so code that asks for a look
    /// should use the constants and not repeat the text.
    /// </summary>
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

    /// <summary>Each act's sky and distant land, in content.</summary>
    public const string GreenSkyLook = "looks/sky/green";
    public const string WastesSkyLook = "looks/sky/wastes";
    public const string FrozenSkyLook = "looks/sky/frozen";

    public static void Register()
    {
        RegisterPictures();
        Templates.Register(GreenSky, static () => Sky("Green sky", GreenSkyLook));
        Templates.Register(WastesSky, static () => Sky("Wastes sky", WastesSkyLook));
        Templates.Register(FrozenSky, static () => Sky("Frozen sky", FrozenSkyLook));
        Templates.Register(GreenBackground, static () => Background("Green hills", GreenSkyLook));
        Templates.Register(WastesBackground, static () => Background("Wastes dunes", WastesSkyLook));
        Templates.Register(FrozenBackground, static () => Background("Frozen peaks", FrozenSkyLook));
        Templates.Register(GreenLight, static () => Sun("Green sun", static lights => lights.greenLand!));
        Templates.Register(WastesLight, static () => Sun("Wastes sun", static lights => lights.wastes!));
        Templates.Register(FrozenLight, static () => Sun("Frozen moon", static lights => lights.frozenReach!));
        Templates.Register(Lantern, BuildLantern);
    }

    // The acts' cards in the act list.
    private static void RegisterPictures()
    {
        // These keys are plain text and separate from the looks' constants, so a renamed picture
        // must be renamed wherever the act list asks for it.
        Sprites.Register(new Sprite("acts/green-land", SpriteShape.Triangle, new Color(0.36f, 0.6f, 0.3f)));
        Sprites.Register(new Sprite("acts/wastes", SpriteShape.Circle, new Color(0.9f, 0.5f, 0.2f)));
        Sprites.Register(new Sprite("acts/frozen-reach", SpriteShape.Star, new Color(0.65f, 0.8f, 0.95f)));
    }

    private static GameObject Sky(string name, string look)
    {
        var sky = new GameObject(name);
        sky.AddComponent<SkyLook>().sky = Resources.Load<SkySO>(look)!;
        return sky;
    }

    // The land beyond the track; the sky's painter draws it, so the holder only names the layers.
    private static GameObject Background(string name, string look)
    {
        var background = new GameObject(name);
        background.AddComponent<DistantScenery>().sky = Resources.Load<SkySO>(look)!;
        return background;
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
        // Well short of the background at 42, so the lantern lights the way ahead but leaves the
        // peaks a silhouette.
        light.range = 22f;
        light.spotAngle = 60f;
        return lantern;
    }
}
