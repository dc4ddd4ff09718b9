/*
 * Puts a RageController with a slider into a started level, raises enemy deaths through Kills, and
 * watches both the attribute and the values the slider reports.
 */
using Platform.Scenes;
using Platform.UI;

namespace GameTests.effects.rage;

public sealed class RageControllerTests : IDisposable
{
    private readonly LevelRig _level = new();
    private readonly RageController _controller;
    private readonly List<float> _bar = new();

    public RageControllerTests()
    {
        _level.Start();
        _controller = new GameObject("Rage").AddComponent<RageController>();
        _controller._rageBar = RectTransform.Create("Rage bar").gameObject.AddComponent<Slider>();
        _controller.InitRage(_level.controller.movementController.virtualCamera);
        // Listening starts after InitRage, so values set while the bar is prepared stay out of the
        // list.
        _controller._rageBar.onValueChanged.AddListener(_bar.Add);
    }

    public void Dispose() => _level.Dispose();

    [Fact]
    public void A_player_kill_raises_the_bar_a_step_and_it_eases_back_by_a_hundredth_a_second()
    {
        Assert.Equal(0.5f, _controller._rageBar.maxValue);

        Kills.Kill(Damage.Source.Player);
        // The kill itself reports two values: the step of 0.1, then a first easing to 0.1 × 0.99 =
        // 0.099.
        Assert.Equal([0.1f, 0.099f], _bar, new FloatNear());

        _level.world.Run(1.0);
        // Easing takes a hundredth of what is left, 0.099 × 0.99 = 0.09801, so the bar shrinks
        // towards zero without reaching it in the next thirty seconds.
        Assert.Equal(0.09801f, _controller._rageBar.value, 1e-6f);

        _level.world.Run(30.0);
        Assert.True(_controller._rageBar.value > 0f);
    }

    [Fact]
    public void Kills_by_others_and_kills_at_the_top_add_nothing()
    {
        Kills.Kill(Damage.Source.NPC);
        Assert.Equal(0f, _controller.rageAttribute.Value);

        _controller.rageAttribute.Value = _controller.rageFactor;
        Kills.Kill(Damage.Source.Player);
        Assert.Equal(_controller.rageFactor, _controller.rageAttribute.Value);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) < 1e-6f;

        /// <summary>
        /// Values that count as near must share a hash code, which a constant ensures.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
