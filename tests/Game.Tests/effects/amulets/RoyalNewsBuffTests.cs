/*
 * Checks the news buff, which builds up running speed while the player stays calm. The first stack
 * comes after two seconds and another each second after that, up to the maximum, and an attack or
 * a hurt drops them all and restarts the wait.
 */
namespace GameTests.effects.amulets;

public sealed class RoyalNewsBuffTests : IDisposable
{
    private const float PerStack = 0.1f;

    private readonly AmuletRig _rig = new();
    private readonly RoyalNewsBuff _news;

    public RoyalNewsBuffTests() =>
        _news = _rig.Apply(new RoyalNewsBuff { Duration = -1f }, (AttributeKeys.RoyalNewsMovespeedBonusPerStack, PerStack), (AttributeKeys.RoyalNewsMaximumStacks, 3f));

    public void Dispose() => _rig.Dispose();

    private float bonus => _rig.Attribute(AttributeKeys.MovementSpeedMultiplier);

    private void RunTo(ref double now, double seconds)
    {
        // Runs only the difference, so tests can give times counted from the buff's start. Times
        // must not go backwards.
        _rig.level.world.Run(seconds - now);
        now = seconds;
    }

    // Columns: seconds after the buff was applied, stacks held then.
    private static readonly (double seconds, int stacks)[] _climb = [(1.95, 0), (2.05, 1), (3.05, 2), (4.05, 3), (9.95, 3)];

    [Fact]
    public void Stacks_come_at_two_three_and_four_seconds_then_hold_at_the_cap()
    {
        double now = 0;
        foreach (var (seconds, stacks) in _climb)
        {
            RunTo(ref now, seconds);
            Assert.Equal(stacks, _news.currentStack);
            Assert.Equal(stacks * PerStack, bonus, 5);
        }
    }

    // Columns: what breaks the calm.
    [Theory]
    [InlineData("light attack")]
    [InlineData("hurt")]
    public void An_attack_or_a_hurt_takes_every_stack_back_and_the_count_starts_again(string breaker)
    {
        double now = 0;
        RunTo(ref now, 10);

        if (breaker == "hurt")
            _rig.player.ApplyDamage(LevelRig.Hit(1), 0f);
        else
            _rig.level.attacks.SpendLightAttackStamina();
        Assert.Equal(0, _news.currentStack);
        Assert.Equal(0f, bonus, 5);

        // The break came at 10, so the first new stack is due at 12, after the full two seconds
        // again.
        RunTo(ref now, 11.95);
        Assert.Equal(0, _news.currentStack);
        RunTo(ref now, 12.05);
        Assert.Equal(1, _news.currentStack);
    }
}
