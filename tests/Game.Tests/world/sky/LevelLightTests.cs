/*
 * Loads the game scene for acts 0 to 2 and checks that the render world's sun is a direct child of
 * the game manager's lightDirection. Dispose clears the static GameManager.Instance, which would
 * otherwise outlive the test.
 */
using GameTests.progress;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.world.sky;

public sealed class LevelLightTests : IDisposable
{
    private readonly ProgressWorld _progress = new();

    public LevelLightTests() => _progress.StartHolder();

    public void Dispose()
    {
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
        Assert.Same(GameManager.Instance!.lightDirection!.transform, sun.transform.parent);
    }
}
