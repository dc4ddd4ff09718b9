/*
 * Loads the game scene for locations 0, 1 and 2 and checks the light, fog, clouds and distant land
 * it leaves in the render state. Each test picks the location, loads the scene and steps the world
 * once, in that order, and only then compares the render state with what GameManager.Instance
 * holds.
 */
using GameTests.progress;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.world.sky;

public sealed class LevelLookTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public LevelLookTests() => _progress.StartHolder();

    public void Dispose()
    {
        // The instance is static and would outlive this test, so it is cleared before the world
        // goes.
        GameManager.Instance = null;
        _progress.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_level_is_lit_by_its_locations_light_alone(int act)
    {
        DataHolder.SetLocationId(0, act);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();

        var sun = RenderWorld.current.sun;
        Assert.NotNull(sun);
        // Compares references: the sun must hang directly below the manager's own light.
        Assert.Same(GameManager.Instance!.lightDirection!.transform, sun.transform.parent);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_levels_horizon_wears_its_fog_colour_under_its_acts_clouds_and_distant_land(int act)
    {
        DataHolder.SetLocationId(0, act);
        SceneManager.LoadScene(GameScenes.Game);
        _progress.world.Step();

        var location = GameManager.Instance!.currentLocationSO;
        var sky = GameManager.Instance.skybox!.GetComponentInChildren<SkyLook>()!.sky;
        Assert.True(RenderSettings.fog);
        Assert.Equal(location.FogSetting.fogColor, RenderSettings.skyHorizonColor);
        Assert.Same(sky.clouds, RenderSettings.clouds);
        Assert.NotEmpty(RenderSettings.distantLayers);
        Assert.Same(sky.layers, RenderSettings.distantLayers);
    }
}
