/*
 * Drives the tutorial panel that a menu opens by itself on a fresh save. The constructor opens the
 * menu and takes the panel from its controller; the tests then page with NextVideo and
 * PreviousVideo or close and reopen it. They compare three things that must agree: the active page
 * object, the page number with its counter text, and the demonstration clip that is playing.
 */
namespace GameTests.ui;

public sealed class TutorialTests : IDisposable
{
    // A fresh save: the menu opens the tutorial by itself.
    private readonly MenuWorld _menu = new();
    /// <summary>
    /// Taken once after the menu is open and kept, because closing the panel only deactivates it
    /// and reopening shows the same object.
    /// </summary>
    private readonly TutorialInfo _tutorial;

    public TutorialTests()
    {
        _menu.OpenMenu();
        _tutorial = _menu.Find<MenuUIController>().tutorialPanel;
    }

    public void Dispose() => _menu.Dispose();

    /// <summary>
    /// Gives the zero-based index of the first active page, or -1 when none is active, so a panel
    /// with no page showing fails the comparison.
    /// </summary>
    private int VisiblePage() => Array.FindIndex(_tutorial.listTutorial, page => page.activeSelf);

    [Fact]
    public void It_opens_on_the_first_of_eight_pages_with_its_demonstration_playing()
    {
        Assert.True(_tutorial.gameObject.activeSelf);
        Assert.Equal(8, _tutorial.listTutorial.Length);
        Assert.Equal(0, VisiblePage());
        Assert.Equal("1/8", _tutorial.pageText.text);
        Assert.True(_tutorial.videoPlayers[0]!.isPlaying);
    }

    // Presses of next (+1) or previous (−1) from the first page, then the page shown and its counter.
    [Theory]
    [InlineData(new[] { -1 }, 7, "8/8")]
    [InlineData(new[] { 1, 1, 1, 1, 1, 1, 1, 1 }, 0, "1/8")]
    [InlineData(new[] { -1, 1 }, 0, "1/8")]
    [InlineData(new[] { 1, 1, -1 }, 1, "2/8")]
    public void Paging_wraps_round_both_ways(int[] presses, int page, string counter)
    {
        foreach (int press in presses)
        {
            if (press > 0)
                _tutorial.NextVideo();
            else
                _tutorial.PreviousVideo();
        }

        // Page indexes count from 0 and the counter from 1. One step back from page 0 wraps to
        // index 7, shown as 8/8, and eight steps forward come round to index 0.
        Assert.Equal(page, VisiblePage());
        Assert.Equal(page, _tutorial.pageNumber);
        Assert.Equal(counter, _tutorial.pageText.text);
    }

    [Fact]
    public void The_last_page_has_no_demonstration_and_leaving_a_page_only_hides_its_own()
    {
        // One step back from the first page wraps to the last, which is the page without a clip.
        _tutorial.PreviousVideo();

        Assert.Null(_tutorial.videoPlayers[TutorialInfo.NoVideoPage]);
        // The first page's demonstration goes on behind its hidden page, as a video left would.
        Assert.True(_tutorial.videoPlayers[0]!.isPlaying);
        Assert.False(_tutorial.listTutorial[0].activeSelf);
    }

    [Fact]
    public void Closing_stops_the_page_shown_and_reopening_shows_the_same_page()
    {
        _tutorial.NextVideo();
        _tutorial.NextVideo();
        // Goes through the real close button, found from the animated part of the panel, so the
        // button's wiring is tested as well.
        _menu.Click(MenuOverlay.CloseButtonOf(_tutorial.panel.animated!.gameObject.GetComponent<Platform.UI.RectTransform>()!));

        Assert.False(_tutorial.gameObject.activeSelf);
        // Two steps forward from the first page lead to index 2, so that page's clip is the one
        // closing has to stop.
        Assert.False(_tutorial.videoPlayers[2]!.isPlaying);

        _menu.Find<MenuUIController>().ShowTutorialPanel();
        // The world advances once after reopening, before the page and its clip are read.
        _menu.world.Step();
        Assert.Equal(2, VisiblePage());
        Assert.Equal("3/8", _tutorial.pageText.text);
        Assert.True(_tutorial.videoPlayers[2]!.isPlaying);
    }

    [Fact]
    public void A_swipe_demonstration_moves_its_finger_across_the_field_on_real_time()
    {
        // Page 4 shows the jump: the finger goes from below the centre to above it while pressed.
        for (int i = 0; i < 3; i++)
            _tutorial.NextVideo();
        // Index 3 is the fourth page, reached by the three presses above.
        var clip = _tutorial.videoPlayers[3]!;
        // With game time stopped, the finger can only move if the clip runs on real time.
        Platform.Time.Time.timeScale = 0f;

        var heights = new List<float>();
        // Eight samples an eighth of a loop apart cover one whole loop, so the lowest and highest
        // points of the path are both expected among them.
        for (int i = 0; i < 8; i++)
        {
            heights.Add(clip.finger.anchoredPosition.Y);
            _menu.world.Run(TutorialClip.LoopSeconds / 8);
        }

        Assert.Equal(-clip.travel / 2, heights.Min(), 0.01f);
        Assert.Equal(clip.travel / 2, heights.Max(), 0.01f);
        // The lowest point has to come before the highest, which tells an upward swipe from a
        // downward one with the same extent.
        Assert.True(heights.IndexOf(heights.Min()) < heights.IndexOf(heights.Max()));
    }
}
