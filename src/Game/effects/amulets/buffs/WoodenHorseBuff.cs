using System.Globalization;
using System.Text.Json.Serialization;
using Platform.Content;
using R3;

/// <summary>Each jump carries further, up to a cap; the stacks fall away 3 s after the last jump.</summary>
[ContentType]
public class WoodenHorseBuff : AmuletBuff, IValidated
{
    public static readonly TimeSpan StackLifetime = TimeSpan.FromSeconds(3);

    /// <summary>Most stacks a run of jumps builds.</summary>
    [AtMost(100)]
    [Optional]
    public int maxStack = 6;
    /// <summary>From "jumpDistanceMultiplierOnJump", read when applied: distance factor per stack.</summary>
    [JsonIgnore]
    public float heavyAttackJumpDistance;
    [JsonIgnore]
    public int curentStack;
    /// <summary>What the stacks now add to "jumpDistanceMultiplier".</summary>
    [JsonIgnore]
    public float lastValue;
    [JsonIgnore]
    public IDisposable? timer;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.JumpDistanceMultiplierOnJump];

    protected override void OnApply()
    {
        Cancel(ref timer);
        lastValue = 0;
        curentStack = 0;
        heavyAttackJumpDistance = Attribute(AttributeKeys.JumpDistanceMultiplierOnJump);
        JumpComponent.OnPlayerActionEvent += ApplyBuffAction;
    }

    public override void OnDisableBuff()
    {
        Cancel(ref timer);
        JumpComponent.OnPlayerActionEvent -= ApplyBuffAction;
    }

    /// <summary>Every jump, whatever its type.</summary>
    public void ApplyBuffAction(PlayerActionType playerActionType)
    {
        if (curentStack < maxStack)
            curentStack++;
        Cancel(ref timer);
        AddAttribute(AttributeKeys.JumpDistanceMultiplier, -lastValue);
        lastValue = heavyAttackJumpDistance * curentStack;
        Debug.Log(lastValue.ToString(CultureInfo.InvariantCulture));
        AddAttribute(AttributeKeys.JumpDistanceMultiplier, lastValue);
        Debug.Log(Attribute(AttributeKeys.JumpDistanceMultiplier).ToString(CultureInfo.InvariantCulture));
        timer = Observable.Timer(StackLifetime).Subscribe(this, static (_, buff) => buff.IncreaseBuff());
    }

    /// <summary>The stacks run out. The jump reads the key at each jump, so nothing is refreshed.</summary>
    public void IncreaseBuff()
    {
        Cancel(ref timer);
        curentStack = 0;
        AddAttribute(AttributeKeys.JumpDistanceMultiplier, -lastValue);
        lastValue = 0;
        Debug.Log("Stop Buff" + Attribute(AttributeKeys.JumpDistanceMultiplier).ToString(CultureInfo.InvariantCulture));
    }

    public void Validate(ContentErrors errors)
    {
        if (maxStack < 1)
            errors.Add(nameof(maxStack), "must be at least 1");
    }
}
