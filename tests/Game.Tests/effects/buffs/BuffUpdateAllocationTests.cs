/*
 * Checks that updating and expiring effects costs no managed memory once the component's lists
 * have grown. The test warms the component up with one full expiry, adds fresh timed effects, and
 * compares the thread's allocation counter before and after 60 frames. The private effects do next
 * to nothing, so what is measured comes from the update and not from them.
 */
using Platform.Scenes;
using TestKit;

namespace GameTests.effects.buffs;

public sealed class BuffUpdateAllocationTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order they are written, so the world exists before the
    /// component's object is created.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly BuffDebuffComponent _component = new GameObject("Effects").AddComponent<BuffDebuffComponent>();

    public void Dispose() => _world.Dispose();

    // One timed buff and one timed debuff run out within the frames.
    private void RunOut()
    {
        _component.AddBuff(new CountingBuff { Duration = 0.5f });
        _component.AddDebuff(new CountingDebuff { Duration = 0.5f });
        _world.Step(60);
    }

    [Fact]
    public void Running_and_expiring_effects_allocate_nothing_once_warm()
    {
        for (int i = 0; i < 3; i++)
            _component.AddBuff(new CountingBuff { Duration = -1f });
        _component.AddDebuff(new CountingDebuff { Duration = -1f });
        // The first expiry sizes the lists of expired entries.
        RunOut();
        // Created and added before the first reading, because the new objects themselves would
        // count as allocations.
        var timed = new CountingBuff { Duration = 0.5f };
        _component.AddBuff(timed);
        _component.AddDebuff(new CountingDebuff { Duration = 0.5f });

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Step(60);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Proves that an expiry fell inside the measured frames; without it a zero could come from
        // a loop that removed nothing.
        Assert.Equal(1, timed.exits);
        // The three permanent buffs and one permanent debuff remain, and both timed pairs are
        // gone.
        Assert.Equal(4, _component.buffs.Count + _component.debuffs.Count);
        Assert.Equal(0, allocated);
    }

    private sealed class CountingBuff : Buff
    {
        public int exits;

        public override void ActionBuff(PlayerController playerController)
        {
        }

        public override void ExitBuff(PlayerController playerController) => exits++;

        public override void OnDisableBuff()
        {
        }
    }

    private sealed class CountingDebuff : Debuff
    {
        public override void ActionDebuff(PlayerController playerController)
        {
        }

        public override void ExitDebuff(PlayerController playerController)
        {
        }
    }
}
