/*
 * Checks the camera's drift behind the menu: steady motion along z at a fixed height, a sideways
 * sway, a jump back to the start at the track's end, and independence from the time scale. The
 * constructor opens the menu and swaps in a faster look, then steps once so that the drift runs
 * with it before a test reads a position.
 */
using System.Numerics;
using Platform.Scenes;

namespace GameTests.ui;

public sealed class BackdropDriftTests : IDisposable
{
    private readonly MenuWorld _menu = new();
    private readonly BackdropDrift _drift;

    public BackdropDriftTests()
    {
        _menu.OpenMenu();
        _drift = _menu.Find<MenuBackdrop>().drift;
        // Quick, so a few seconds cover the whole track and more.
        _drift.look = new MenuBackdropLook
        {
            tileCount = 10, driftSpeed = 20f, eyeHeight = 7f, swayWidth = 2f, swayPeriod = 3f, lookDown = 16f,
            fieldOfView = 62f, viewDistance = 100f,
        };
        _menu.world.Step();
    }

    public void Dispose() => _menu.Dispose();

    private Vector3 position => _drift.transform.position;

    [Fact]
    public void The_camera_drifts_forward_along_the_track_and_starts_again_from_the_beginning()
    {
        var path = new List<Vector3>();
        // One and a half track lengths, so the camera passes the end exactly once. A track of 200
        // units at speed 20 would take 15 s, or 900 frames.
        float seconds = 1.5f * (_drift.endZ - _drift.startZ) / _drift.look.driftSpeed;
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            _menu.world.Step();
            path.Add(position);
        }

        Assert.All(path, p => Assert.InRange(p.Z, _drift.startZ, _drift.endZ));
        Assert.All(path, p => Assert.InRange(p.X, -_drift.look.swayWidth, _drift.look.swayWidth));
        Assert.All(path, p => Assert.Equal(_drift.look.eyeHeight, p.Y));
        var steps = path.Zip(path.Skip(1), (a, b) => b.Z - a.Z).ToList();
        // The only backward step is the jump to the start; every other is 20/60, about 0.33 units.
        Assert.Equal(1, steps.Count(step => step < 0f));
        Assert.All(steps.Where(step => step >= 0f), step => Assert.Equal(_drift.look.driftSpeed / 60f, step, 0.01f));
        Assert.True(path.Max(p => p.X) > 0.9f * _drift.look.swayWidth && path.Min(p => p.X) < -0.9f * _drift.look.swayWidth, "the camera does not sway");
    }

    [Fact]
    public void The_drift_goes_on_while_the_game_clock_stands_still()
    {
        // Stops game time only. One second must still carry the camera 20 units on, with no jump
        // to the start in between.
        Platform.Time.Time.timeScale = 0f;
        float before = position.Z;

        _menu.world.Run(1);

        Assert.Equal(before + _drift.look.driftSpeed, position.Z, 0.1f);
    }
}
