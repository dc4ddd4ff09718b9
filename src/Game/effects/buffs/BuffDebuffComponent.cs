using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Runs the player's buffs and debuffs: applies each when added, acts on it every frame while it
/// lasts, exits and removes it in the first update that finds its time run out.
/// </summary>
public class BuffDebuffComponent : Behaviour
{
    public readonly List<Buff> buffs = new();
    public readonly List<Debuff> debuffs = new();
    private PlayerController _playerController = null!;
    // Every buff this player was handed, ended ones too: the assets outlive the level and must let go of it.
    private readonly HashSet<Buff> _handedOver = new();

    // Kept between frames so the update allocates nothing.
    private readonly List<Buff> _expiredBuffs = new();
    private readonly List<Debuff> _expiredDebuffs = new();

    protected override void Update()
    {
        _expiredBuffs.Clear();
        _expiredDebuffs.Clear();
        Act(buffs, _expiredBuffs, Time.deltaTime);
        Act(debuffs, _expiredDebuffs, Time.deltaTime);
        Exit(buffs, _expiredBuffs);
        Exit(debuffs, _expiredDebuffs);
    }

    // Nothing is exited and nothing removed: permanent effects are only unhooked.
    protected override void OnDestroy()
    {
        foreach (var debuff in debuffs)
            debuff.OnDisableDebuff();
        foreach (var buff in buffs)
            buff.OnDisableBuff();
        // Afterwards: the same asset may stand in the list twice.
        foreach (var buff in _handedOver)
            buff.ForgetPlayer();
        _handedOver.Clear();
    }

    public void Init(PlayerController playerController) => _playerController = playerController;

    /// <summary>No check for an entry already there: the same asset twice is two entries sharing one timer.</summary>
    public void AddBuff(Buff buff)
    {
        buffs.Add(buff);
        _handedOver.Add(buff);
        buff.Apply(_playerController);
    }

    public void AddDebuff(Debuff debuff)
    {
        debuffs.Add(debuff);
        debuff.Apply(_playerController);
    }

    /// <summary>Takes the entry out at once, without exiting it (a revive tears the amulet buffs down).</summary>
    public void RemoveBuff(Buff buff) => buffs.Remove(buff);

    /// <summary>
    /// Exits and removes every effect still running. A revive clears the attribute table; an effect left
    /// running would later withdraw what the table no longer holds and leave its flags below zero.
    /// </summary>
    public void EndAll()
    {
        _expiredBuffs.Clear();
        _expiredDebuffs.Clear();
        _expiredBuffs.AddRange(buffs);
        _expiredDebuffs.AddRange(debuffs);
        Exit(buffs, _expiredBuffs);
        Exit(debuffs, _expiredDebuffs);
    }

    // Index loops: an effect may add another while it acts.
    private void Act<T>(List<T> effects, List<T> expired, float deltaTime)
        where T : class, ITimedEffect
    {
        for (int i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (effect.isRunning)
                effect.Act(_playerController, deltaTime);
            else
                expired.Add(effect);
        }
    }

    // The first equal entry goes: an asset added twice leaves once per expiry.
    private void Exit<T>(List<T> effects, List<T> expired)
        where T : class, ITimedEffect
    {
        for (int i = 0; i < expired.Count; i++)
        {
            expired[i].Exit(_playerController);
            effects.Remove(expired[i]);
        }
    }
}
