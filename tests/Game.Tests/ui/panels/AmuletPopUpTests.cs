/*
 * Checks the pop-up that announces an amulet: what it shows, how long it stays and that it works
 * again for later amulets. The tests show it through the game UI, or by bringing the player to a
 * pedestal, then run the rig's world and read whether its object is active.
 */
using System.Numerics;
using GameTests.ui.hud;
using Platform.Scenes;
using Time = Platform.Time.Time;

namespace GameTests.ui.panels;

public class AmuletPopUpTests : IDisposable
{
    private readonly HudRig _hud = new();

    public void Dispose() => _hud.Dispose();

    private bool shown => _hud.ui.amuletPopUpInfo.activeSelf;

    [Fact]
    public void The_pop_up_announces_the_amulet_and_hides_itself_after_five_seconds()
    {
        _hud.ui.AmuletPopUpShow(1);
        var popup = _hud.ui.amuletPopUpInfo.GetComponent<AmuletPopUp>()!;

        Assert.True(shown);
        Assert.Equal("New amulet", popup.amuletText.text);
        Assert.Equal(DataHolder.GetAmuletName(1), popup.amuletName!.text);
        Assert.Equal(MenuSprites.Amulet(1), popup.amuletImage.sprite);
        // The two runs bracket the limit: still shown at 4.9 seconds, gone at 5.1.
        _hud.world.Run(4.9);
        Assert.True(shown);
        _hud.world.Run(0.2);
        Assert.False(shown);
    }

    [Fact]
    public void A_second_amulet_is_announced_too_and_gets_its_full_five_seconds()
    {
        _hud.ui.AmuletPopUpShow(0);
        _hud.world.Run(6);
        Assert.False(shown);

        _hud.ui.AmuletPopUpShow(1);
        _hud.world.Run(3);
        _hud.ui.AmuletPopUpShow(2);
        // By now 7 seconds have passed since amulet 1 was announced but only 4 since amulet 2, so
        // the pop-up stays only if the second call restarted the count. Another 1.1 seconds ends
        // it.
        _hud.world.Run(4);

        Assert.True(shown);
        Assert.Equal(DataHolder.GetAmuletName(2), _hud.ui.amuletPopUpInfo.GetComponentInChildren<AmuletPopUp>()!.amuletName!.text);
        _hud.world.Run(1.1);
        Assert.False(shown);
    }

    [Fact]
    public void Each_of_two_pedestals_in_one_level_announces_its_amulet()
    {
        _hud.level.Float();
        var shownFor = new List<string>();
        foreach (float z in new[] { 10f, 30f })
        {
            var at = _hud.level.body.position + new Vector3(0f, 0f, z);
            // Lowered by half the player's height, because the body's position is taken at its
            // middle and the pedestal stands at the feet.
            Object.Instantiate(Templates.Get(PickupTemplates.AmuletPedestal), at - new Vector3(0f, PlayerTemplate.HalfHeight, 0f), Quaternion.Identity);
            _hud.world.Step();
            _hud.level.body.position = at - new Vector3(0f, 0f, 1f);
            _hud.world.Step(2);
            Assert.True(shown);
            shownFor.Add(_hud.ui.amuletPopUpInfo.GetComponent<AmuletPopUp>()!.amuletName!.text);
            // Outlasts the five seconds, so the next pedestal has to show the pop-up again.
            _hud.world.Run(5.5);
            Assert.False(shown);
        }

        Assert.Equal([DataHolder.GetAmuletName(0), DataHolder.GetAmuletName(1)], shownFor);
    }

    [Fact]
    public void The_pop_up_counts_real_seconds_so_a_pause_does_not_hold_it()
    {
        _hud.ui.AmuletPopUpShow(0);
        _hud.manager.UpdateGameState(GameState.Pause);

        _hud.world.Run(5.1);

        Assert.Equal(0f, Time.timeScale);
        Assert.False(shown);
    }
}
