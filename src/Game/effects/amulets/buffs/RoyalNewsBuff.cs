using System.Globalization;
using System.Text.Json.Serialization;
using Platform.Content;
using R3;

/// <summary>Speed stacks that build, one a second, while the player neither attacks nor is hurt.</summary>
[ContentType]
public class RoyalNewsBuff : AmuletBuff
{
    /// <summary>Seconds from a (re)start to the first stack, then between stacks.</summary>
    public static readonly TimeSpan FirstStackDelay = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan StackPeriod = TimeSpan.FromSeconds(1);

    /// <summary>From "royalNewsMovespeedBonusPerStack", read when applied.</summary>
    [JsonIgnore]
    public float passiveMovespeedBonusPerTick;
    /// <summary>From "royalNewsMaximumStacks", read when applied.</summary>
    [JsonIgnore]
    public float royalNewsMaximumStacks;
    [JsonIgnore]
    public int currentStack;
    [JsonIgnore]
    public IDisposable? timer;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.RoyalNewsMovespeedBonusPerStack, AttributeKeys.RoyalNewsMaximumStacks];

    protected override void OnApply()
    {
        Cancel(ref timer);
        currentStack = 0;
        PlayerAttackController.OnPlayerActionEvent += RemoveBuff;
        _playerController.HurtEvent += RemoveBuff;
        Debug.Log(currentStack.ToString(CultureInfo.InvariantCulture));
        passiveMovespeedBonusPerTick = Attribute(AttributeKeys.RoyalNewsMovespeedBonusPerStack);
        royalNewsMaximumStacks = Attribute(AttributeKeys.RoyalNewsMaximumStacks);
        StartTimer();
    }

    public override void OnDisableBuff()
    {
        Cancel(ref timer);
        PlayerAttackController.OnPlayerActionEvent -= RemoveBuff;
        _playerController.HurtEvent -= RemoveBuff;
    }

    // The timer keeps ticking at the cap; its ticks just do not pass.
    public void StartTimer() =>
        timer = Observable.Timer(FirstStackDelay, StackPeriod)
            .Where(this, static (_, buff) => buff.royalNewsMaximumStacks > buff.currentStack)
            .Subscribe(this, static (_, buff) => buff.IncreaseBuff());

    public void IncreaseBuff()
    {
        currentStack++;
        AddSpeed(passiveMovespeedBonusPerTick);
    }

    public void RemoveBuff(PlayerActionType playerActionType) => RemoveBuff();

    public void RemoveBuff(TypeDamage typeDamage) => RemoveBuff();

    public void RemoveBuff()
    {
        Cancel(ref timer);
        AddSpeed(-passiveMovespeedBonusPerTick * currentStack);
        currentStack = 0;
        StartTimer();
    }
}
