/*
 * Checks what a level takes from its current location when it starts: the fog, and the light, sky
 * and background objects. Each test edits the location or the render settings first and then calls
 * Start on the rig, because the checks look at what Start did with them.
 */
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.core;

public class GameManagerLocationTests : IDisposable
{
    private readonly LevelRig _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_locations_fog_is_applied_at_start()
    {
        // Switched off beforehand so that the check for true proves the location's setting was
        // applied.
        RenderSettings.fog = false;
        var setting = DataHolder.GetCurrentLocation().FogSetting;

        _level.Start();

        Assert.True(RenderSettings.fog);
        Assert.Equal((setting.fogMode, setting.fogColor, setting.fogStartDistance, setting.fogEndDistance),
            (RenderSettings.fogMode, RenderSettings.fogColor, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
    }

    [Fact]
    public void An_inactive_fog_setting_leaves_the_scenes_fog_as_it_was()
    {
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 3f;
        // Only the flag is turned off; the setting's other values stay as they were, so the flag
        // alone must keep them from being copied.
        DataHolder.GetCurrentLocation().FogSetting.isFogActive = false;

        _level.Start();

        Assert.True(RenderSettings.fog);
        Assert.Equal(3f, RenderSettings.fogStartDistance);
    }

    [Fact]
    public void The_locations_light_sky_and_background_are_copied_under_their_parents()
    {
        var location = DataHolder.GetCurrentLocation();
        // Each template is a factory that names its object, and the checks below find the copies
        // by those names, not by the registered template names.
        location.spotLight = Templates.Register("Test spot", static () => new GameObject("Spot"));
        location.skyBox = Templates.Register("Test sky", static () => new GameObject("Sky"));
        location.background = Templates.Register("Test hills", static () => new GameObject("Hills"));
        location.lightDirection = null;

        _level.Start();

        // The player may have other children, so the spot only has to be among them. The skybox's
        // children are compared as a whole list, so the sky must come first, the background
        // second, and nothing else may be there.
        Assert.Contains(_level.player.transform.children, child => child.gameObject.name == "Spot");
        Assert.Equal(["Sky", "Hills"], _level.manager.skybox!.transform.children.Select(child => child.gameObject.name));
    }
}
