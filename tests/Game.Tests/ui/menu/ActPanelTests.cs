/*
 * Checks the list of acts in the menu: opening and closing acts, choosing levels, refusing locked
 * ones, and the log line written after a drag. Clicks go through MenuWorld to the real widgets,
 * and the results are read from the act controllers, the list's height, the recorded sounds and
 * DataHolder, which holds the current level.
 */
namespace GameTests.ui;

public sealed class ActPanelTests : IDisposable
{
    /// <summary>
    /// Act 0 is finished with three stars throughout, act 1 has one level finished and its second
    /// open, and act 2 is not reached. The menu therefore opens with act 1 expanded and level (1,
    /// 1) current.
    /// </summary>
    private readonly MenuWorld _menu = new(MenuWorld.Save((0, 0, 3), (0, 1, 3), (0, 2, 3), (0, 3, 3), (0, 4, 3), (1, 0, 1), (1, 1, 0)));

    public ActPanelTests() => _menu.OpenMenu();

    public void Dispose() => _menu.Dispose();

    private ActUIController[] acts => _menu.Acts();

    private ActAnimation list => _menu.Find<ActAnimation>();

    [Fact]
    public void Opening_another_act_closes_the_open_one_and_chooses_its_furthest_level()
    {
        _menu.Click(acts[0].headContainer);

        Assert.Equal([true, false, false], acts.Select(a => a.isOpen));
        // All five levels of act 0 are open, so its furthest is location 4.
        Assert.True(DataHolder.GetCurrencyID().Is(0, 4));
        Assert.Equal(MenuLayout.ActHeaderHeight + MenuLayout.ActBodyHeight, acts[0].rectTransform.sizeDelta.Y, 0.01f);
        Assert.Equal(MenuLayout.ActHeaderHeight, acts[1].rectTransform.sizeDelta.Y, 0.01f);
        // Turned over about x: the arrow's up now points down, the other act's still up.
        Assert.Equal(-1f, System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, acts[0].arrowImage.transform.localRotation).Y, 0.01f);
        Assert.Equal(1f, System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, acts[1].arrowImage.transform.localRotation).Y, 0.01f);
    }

    [Fact]
    public void Tapping_the_open_act_collapses_it_and_the_list_shrinks_back()
    {
        // Act 1 is open from the start, so this height includes one open body; closing it must
        // take off exactly contentSize.
        float openHeight = list.rectTransform.sizeDelta.Y;

        _menu.Click(acts[1].headContainer);

        Assert.All(acts, a => Assert.False(a.isOpen));
        Assert.Equal(-1, list.lastOpen);
        Assert.Equal(openHeight - list.contentSize, list.rectTransform.sizeDelta.Y, 0.01f);
    }

    [Fact]
    public void Switching_acts_again_and_again_keeps_the_list_one_open_act_tall()
    {
        float openHeight = list.rectTransform.sizeDelta.Y;

        // Each round opens act 0 and then act 1, ending as it began. An error in the height at
        // each switch would add up over the six switches.
        for (int i = 0; i < 3; i++)
        {
            _menu.Click(acts[0].headContainer);
            _menu.Click(acts[1].headContainer);
        }

        Assert.Equal(openHeight, list.rectTransform.sizeDelta.Y, 0.01f);
    }

    [Fact]
    public void A_locked_act_only_shakes_and_sounds_and_a_locked_level_changes_no_selection()
    {
        // Copied as plain numbers, so the comparison cannot follow a later change to the current
        // level.
        var before = (DataHolder.GetCurrencyID().actId, DataHolder.GetCurrencyID().locationId);
        int plays = _menu.audio.plays.Count;

        _menu.Click(acts[2].lockHeaderPanel);
        // Act 1 is open only up to location 1, so location 3 is locked.
        _menu.Click(acts[1].levelStages[3]);

        Assert.False(acts[2].isOpen);
        Assert.True(acts[1].isOpen);
        Assert.Equal(before, (DataHolder.GetCurrencyID().actId, DataHolder.GetCurrencyID().locationId));
        // Skipping the earlier plays leaves just the two clicks: one clip for the locked act,
        // another for the locked level.
        Assert.Equal([MenuSounds.locked, MenuSounds.clickDisabled], _menu.audio.plays.Skip(plays).Select(p => p.clip));
    }

    [Fact]
    public void Choosing_a_level_makes_it_current_and_the_only_one_highlighted()
    {
        _menu.Click(acts[0].headContainer);
        _menu.Click(acts[0].levelStages[2]);

        Assert.True(DataHolder.GetCurrencyID().Is(0, 2));
        var highlighted = acts.SelectMany(a => a.levelStages).Where(s => s.activeStage.activeSelf);
        // Searched across all acts, so the mark on the formerly current level (1, 1) must be gone
        // too. Assert.Single fails on none as well as on several.
        Assert.Same(acts[0].levelStages[2], Assert.Single(highlighted));
        Assert.Equal(MenuStyle.Accent, acts[0].levelStages[2].levelText.color);
        Assert.Equal(MenuStyle.Ink, acts[1].levelStages[1].levelText.color);
    }

    [Fact]
    public void A_drag_on_the_list_logs_the_step_between_act_panels_and_where_the_list_stands()
    {
        // The three acts closed, as the list stood when the menu opened: half its height from one to the next.
        const float step = (3 * MenuLayout.ActHeaderHeight + 2 * MenuLayout.ActSpacing) / 2;
        var from = MenuWorld.CentreOf(acts[2].lockHeaderPanel);

        _menu.world.Drag(from, from + new System.Numerics.Vector2(0f, 120f), moves: 4);

        // The log writes numbers in the invariant culture, so the expected text must as well, or a
        // decimal comma would break the match.
        string position = list.rectTransform.anchoredPosition.Y.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(step.ToString(System.Globalization.CultureInfo.InvariantCulture) + ":" + position, _menu.logLines.Last());
    }
}
