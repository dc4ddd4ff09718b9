/*
 * Checks that fog settings live in the current TestWorld's render world, so a new world starts
 * from the defaults, and that the FogMode numbers match stored level data.
 */
using Platform.Rendering;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class RenderSettingsTests
{
    [Fact]
    public void Fog_set_in_one_run_does_not_reach_the_next()
    {
        using (new TestWorld())
        {
            RenderSettings.fog = true;
            RenderSettings.fogMode = FogMode.ExponentialSquared;
            RenderSettings.fogEndDistance = 42f;
            // The static setters write through to this environment. The next world has its own,
            // hence fog off, linear and 300 below.
            Assert.True(RenderWorld.current.environment.fog);
            Assert.Equal(42f, RenderWorld.current.environment.fogEndDistance);
        }

        using var next = new TestWorld();
        Assert.False(RenderSettings.fog);
        Assert.Equal(FogMode.Linear, RenderSettings.fogMode);
        Assert.Equal(300f, RenderSettings.fogEndDistance);
    }

    [Theory]
    [InlineData(1, FogMode.Linear)]
    [InlineData(2, FogMode.Exponential)]
    [InlineData(3, FogMode.ExponentialSquared)]
    public void Fog_modes_keep_the_numbers_level_data_stores(int stored, FogMode mode) =>
        Assert.Equal(mode, (FogMode)stored);
}
