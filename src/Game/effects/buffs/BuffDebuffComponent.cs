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

    // Kept between frames so the update allocates nothing.
    private readonly List<Buff> _expiredBuffs = new();
    private readonly List<Debuff> _expiredDebuffs = new();

    protected override void Update()
    {
        _expiredBuffs.Clear();
        _expiredDebuffs.Clear();
        ActBuffs(Time.deltaTime);
        ActDebuffs(Time.deltaTime);
        ExitBuffs();
        ExitDebuffs();
    }

    // Nothing is exited and nothing removed: permanent effects are only unhooked.
    protected override void OnDestroy()
    {
        foreach (var debuff in debuffs)
            debuff.OnDisableDebuff();
        foreach (var buff in buffs)
            buff.OnDisableBuff();
    }

    public void Init(PlayerController playerController) => _playerController = playerController;

    /// <summary>No check for an entry already there: the same asset twice is two entries sharing one timer.</summary>
    public void AddBuff(Buff buff)
    {
        buffs.Add(buff);
        buff.Apply(_playerController);
    }

    public void AddDebuff(Debuff debuff)
    {
        debuffs.Add(debuff);
        debuff.Apply(_playerController);
    }

    /// <summary>Takes the entry out at once, without exiting it (a revive tears the amulet buffs down).</summary>
    public void RemoveBuff(Buff buff) => buffs.Remove(buff);

    // Index loops: an effect may add another while it acts.
    private void ActBuffs(float deltaTime)
    {
        for (int i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            if (!buff.isRunning)
            {
                _expiredBuffs.Add(buff);
                continue;
            }
            buff.ActionBuff(_playerController);
            buff.remainingDuration -= deltaTime;
        }
    }

    private void ActDebuffs(float deltaTime)
    {
        for (int i = 0; i < debuffs.Count; i++)
        {
            var debuff = debuffs[i];
            if (!debuff.isRunning)
            {
                _expiredDebuffs.Add(debuff);
                continue;
            }
            debuff.ActionDebuff(_playerController);
            debuff.remainingDuration -= deltaTime;
        }
    }

    private void ExitBuffs()
    {
        for (int i = 0; i < _expiredBuffs.Count; i++)
        {
            _expiredBuffs[i].ExitBuff(_playerController);
            buffs.Remove(_expiredBuffs[i]);
        }
    }

    private void ExitDebuffs()
    {
        for (int i = 0; i < _expiredDebuffs.Count; i++)
        {
            _expiredDebuffs[i].ExitDebuff(_playerController);
            debuffs.Remove(_expiredDebuffs[i]);
        }
    }
}
