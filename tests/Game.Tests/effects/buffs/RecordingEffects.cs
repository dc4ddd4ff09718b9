/*
 * Provides effects that record what is done to them, so tests can compare the order of calls as a
 * list of lines. Buff and debuff can share one log, which shows their order relative to each
 * other.
 */
namespace GameTests.effects.buffs;

/// <summary>A buff that writes each operation the component calls into a shared log.</summary>
internal sealed class RecordingBuff(List<string> log, string name = "buff") : Buff
{
    public int actions;

    public override void Apply(PlayerController playerController)
    {
        base.Apply(playerController);
        log.Add(name + " apply");
    }

    /// <summary>
    /// Counted and not logged, so a whole-log comparison is not flooded with a line per update.
    /// </summary>
    public override void ActionBuff(PlayerController playerController) => actions++;

    public override void ExitBuff(PlayerController playerController) => log.Add(name + " exit");

    public override void OnDisableBuff() => log.Add(name + " disable");
}

/// <summary>The same for a debuff.</summary>
internal sealed class RecordingDebuff(List<string> log) : Debuff
{
    public int actions;

    public override void ActionDebuff(PlayerController playerController) => actions++;

    public override void ExitDebuff(PlayerController playerController) => log.Add("debuff exit");

    /// <summary>
    /// Along with the exit this is all a debuff logs; applying one leaves no line.
    /// </summary>
    public override void OnDisableDebuff() => log.Add("debuff disable");
}
