/*
 * Checks how the camera's noise amplitude follows a shake over time and how the settings scale it.
 * Each test calls ShakeCamera, runs the world clock and reads the virtual camera. The game
 * settings and the shake scale are static, so the constructor installs fresh settings and Dispose
 * puts both back for other tests.
 */
using Platform.Rendering.Cameras;

namespace GameTests.effects.feedback;

public sealed class CameraShakeTests : IDisposable
{
    private readonly LevelRig _level = new();
    /// <summary>
    /// Keeps the shared settings; field initialisers run before the constructor body replaces them.
    /// </summary>
    private readonly GameSettings _settings = GameSettings.current;

    public CameraShakeTests()
    {
        GameSettings.current = new GameSettings();
        _level.Start();
    }

    private CameraEffectController effects => _level.controller.cameraEffectController;

    private VirtualCamera camera => _level.controller.movementController.virtualCamera;

    public void Dispose()
    {
        CameraEffectController.shakeScale = 1f;
        GameSettings.current = _settings;
        _level.Dispose();
    }

    // Columns: seconds after a shake of 3 for 0.2 s, the noise amplitude.
    [Theory]
    [InlineData(0.0, 3f)]
    [InlineData(0.05, 2.25f)]
    [InlineData(0.1, 1.5f)]
    [InlineData(0.15, 0.75f)]
    [InlineData(0.2, 0f)]
    [InlineData(0.5, 0f)]
    public void A_shake_fades_linearly_to_exactly_still(double seconds, float amplitude)
    {
        // The amplitude is 3 * (1 - t / 0.2), so 0.05 s gives 2.25, and from 0.2 s on it stays at
        // 0.
        effects.ShakeCamera(3f, 0.2f);

        _level.world.Run(seconds);

        Assert.Equal(amplitude, camera.noiseAmplitude, 3);
    }

    [Fact]
    public void A_new_shake_restarts_from_its_own_strength_and_length()
    {
        effects.ShakeCamera(3f, 0.2f);
        _level.world.Run(0.1);

        effects.ShakeCamera(2f, 0.4f);
        // The first shake still stood at 1.5 here. The new one replaces it and does not add to it.
        Assert.Equal(2f, camera.noiseAmplitude);
        _level.world.Run(0.2);

        // Half of the new 0.4 s has passed, so half of 2 is left.
        Assert.Equal(1f, camera.noiseAmplitude, 3);
    }

    // Columns: the screen-shake setting, the shake scale, amplitude at the start and halfway through a shake of 3.
    [Theory]
    [InlineData(true, 1f, 3f, 1.5f)]
    [InlineData(true, 0.5f, 1.5f, 0.75f)]
    [InlineData(false, 1f, 0f, 0f)]
    public void The_screen_shake_setting_scales_every_shake(bool setting, float scale, float start, float halfway)
    {
        GameSettings.current.screenShake = setting;
        CameraEffectController.shakeScale = scale;

        effects.ShakeCamera(3f, 0.2f);
        float first = camera.noiseAmplitude;
        _level.world.Run(0.1);

        // The scale multiplies the strength: 3 * 0.5 = 1.5, then 0.75 halfway. With the setting
        // off the amplitude is 0 from the start.
        Assert.Equal(start, first, 3);
        Assert.Equal(halfway, camera.noiseAmplitude, 3);
    }
}
