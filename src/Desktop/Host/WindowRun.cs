using System.Diagnostics;
using System.Numerics;
using Desktop.Audio;
using Desktop.Input;
using Desktop.Rendering;
using Desktop.UI;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Raylib_cs;

namespace Desktop.Host;

/// <summary>The windowed run: real frame times (fixed ones for the bot), raylib input, drawing, and the screenshots asked for.</summary>
internal static class WindowRun
{
    public static void Run(Engine engine, RunLoop loop, CommandLine options, RunInput input, IInputSource? bot)
    {
        using var window = new RaylibWindow(Application.targetFrameRate);
        window.Open();
        var audio = RaylibAudioDevice.Open(engine);
        using var sceneRenderer = new SceneRenderer();
        var navigationView = new NavigationDebugView();
        var physicsView = new PhysicsDebugView();
        using var text = new TextRenderer();
        var overlay = new StatusOverlay(text);
        var widgets = new WidgetRenderer(text);
        var screenshots = new ScreenshotSchedule(options.screenshots);
        // With the bot at the controls, the window's own input would fight it.
        input.Install(engine, bot ?? new WheelInput(new RaylibInputSource()), options, loop);
        ControlsOverlay.Install();
        NoticeOverlay.Install();
        int targetFps = Application.targetFrameRate;
        long lastFrame = Stopwatch.GetTimestamp();
        try
        {
            while (!window.ShouldClose() && !loop.shouldStop)
            {
                Application.isFocused = window.isFocused;
                if (GameSettings.current.fullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
                    Raylib.ToggleBorderlessWindowed();
                if (targetFps != Application.targetFrameRate)
                    window.SetTargetFps(targetFps = Application.targetFrameRate);
                long now = Stopwatch.GetTimestamp();
                // The bot plays the frames it plays headless, so a run in the window is that run, drawn; a
                // slow drawing slows the game instead of changing what the bot meets.
                loop.Step(bot is not null ? RunLoop.FixedFrame : Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
                lastFrame = now;

                window.BeginFrame();
                sceneRenderer.Use(GameSettings.current.quality);
                sceneRenderer.Draw();
                navigationView.Draw();
                physicsView.Draw();
                widgets.Draw();
                if (engine.input.developerMode)
                    overlay.Draw(SceneManager.GetActiveScene().name, Raylib.GetFPS());
                ScreenshotKey.TakeIfPressed(engine.input);
                screenshots.TakeDue(loop.seconds);
                ScreenTrail.TakeRequested();
                window.EndFrame();
            }
        }
        finally
        {
            audio.Dispose();
        }
    }
}
