/*
 * Tests the overlay that shows player notices, from the post to the frame where the text
 * disappears. Notices go into the static PlayerNotices, and the installed overlay picks them up
 * when the world steps, so each test posts, steps and then reads the shown text.
 */
using Desktop.UI;
using TestKit;
using Time = Platform.Time.Time;

namespace DesktopTests.UI;

public sealed class NoticeOverlayTests : IDisposable
{
    private readonly TestWorld _world = new();

    // The band takes its colour from the UI look, as the window's overlays do once the content is loaded.
    public NoticeOverlayTests()
    {
        // The notices are static, so one left by an earlier test would show up here; Dispose
        // clears them again for the next.
        PlayerNotices.Clear();
        GameScenes.Register();
        Platform.Content.Resources.current = GameContent.Open(GameContent.defaultRoot);
    }

    public void Dispose()
    {
        _world.Dispose();
        PlayerNotices.Clear();
    }

    [Fact]
    public void The_newest_notice_shows_for_its_seconds_of_real_time_even_while_the_game_is_paused()
    {
        var overlay = NoticeOverlay.Install();
        _world.Step();
        Assert.Null(overlay.shown);

        // With game time stopped, the notice can only expire if the overlay counts real time.
        Time.timeScale = 0f;
        PlayerNotices.Post("Progress could not be saved: No space left on device");
        PlayerNotices.Post("Progress could not be saved: the disk is read-only");
        _world.Step();

        Assert.Equal("Progress could not be saved: the disk is read-only", overlay.shown);
        // Checks half a second before the end, then half a second after it.
        _world.Run(NoticeOverlay.ShowSeconds - 0.5);
        Assert.NotNull(overlay.shown);
        _world.Run(1);
        Assert.Null(overlay.shown);
    }

    [Fact]
    public void A_notice_posted_before_the_window_opened_shows_first()
    {
        PlayerNotices.Post("Progress will not be saved: the data folder /proc cannot be written.");

        var overlay = NoticeOverlay.Install();
        _world.Step();

        Assert.Equal("Progress will not be saved: the data folder /proc cannot be written.", overlay.shown);
    }

    [Fact]
    public void A_notice_posted_on_another_thread_shows_on_the_next_frame_and_a_later_one_replaces_it()
    {
        var overlay = NoticeOverlay.Install();
        _world.Step();

        var writer = new Thread(() => PlayerNotices.Post("Progress could not be saved: background write failed"));
        writer.Start();
        // Waiting for the thread to finish ensures that the post comes before the next step.
        writer.Join();
        _world.Step();
        Assert.Equal("Progress could not be saved: background write failed", overlay.shown);

        // The first notice has one second left here. After two more it would be gone, so the
        // second must have its own full time.
        _world.Run(NoticeOverlay.ShowSeconds - 1);
        PlayerNotices.Post("Settings could not be saved");
        _world.Run(2);
        Assert.Equal("Settings could not be saved", overlay.shown);
    }
}
