/*
 * Checks that starting a level copies the current location's fog into the global render settings,
 * and leaves them alone when that fog is inactive. Each test prepares both sides before it calls
 * Start on the rig.
 */
using Platform.Rendering;

namespace GameTests.core;

public class GameManagerFogTests : IDisposable
{
    private readonly LevelRig _level = new();

    public void Dispose() => _level.Dispose();

    [Fact]
    public void The_locations_fog_is_applied_at_start()
    {
        // Fog begins switched off, so finding it on afterwards can only come from Start.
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
        // The start distance of 3 is a marker: if Start wrote any distance other than 3, the last
        // check would fail.
        RenderSettings.fogStartDistance = 3f;
        DataHolder.GetCurrentLocation().FogSetting.isFogActive = false;

        _level.Start();

        Assert.True(RenderSettings.fog);
        Assert.Equal(3f, RenderSettings.fogStartDistance);
    }
}
