/*
 * Adds a speed bonus when the ground under the player turns wet and takes it back on the first dry
 * surface. Ground events drive MaterialDefine, and isBuffApply records whether the bonus is
 * currently in.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Platform.Content;

/// <summary>Faster on water and lava: the surface counts as wet when its object's name says so.</summary>
[ContentType]
public class GoldenBeetleBuff : AmuletBuff
{
    /// <summary>From "waterMovespeedMultiplier", read when applied.</summary>
    [JsonIgnore]
    public float value;
    [JsonIgnore]
    public bool isBuffApply;

    public override IReadOnlyList<string> tuningKeys => [AttributeKeys.WaterMovespeedMultiplier];

    protected override void OnApply()
    {
        // The asset outlives a level, so a flag left true by an earlier run would block the first
        // bonus.
        isBuffApply = false;
        Debug.Log("Apply");
        value = Attribute(AttributeKeys.WaterMovespeedMultiplier);
        _playerController.groundComponent.fsMaterialEvent += MaterialDefine;
    }

    public override void OnDisableBuff() => _playerController.groundComponent.fsMaterialEvent -= MaterialDefine;

    /// <summary>Case-sensitive, as the surface names are written.</summary>
    public static bool IsWet(string surfaceName) =>
        surfaceName.Contains("Water", StringComparison.Ordinal) || surfaceName.Contains("Lava", StringComparison.Ordinal);

    public void MaterialDefine(string strNameGround)
    {
        bool wet = IsWet(strNameGround);
        // Only a change between wet and dry acts: with value 0.2, Water, Lava, Stone adds 0.2,
        // does nothing, then subtracts 0.2.
        if (isBuffApply && !wet)
        {
            Debug.Log("забрать");
            isBuffApply = false;
            // Subtracts the stored amount, not a fresh read of the key, so it matches what was
            // added.
            AddSpeed(-value);
            Debug.Log(Attribute(AttributeKeys.WaterMovespeedMultiplier).ToString(CultureInfo.InvariantCulture));
        }
        else if (!isBuffApply && wet)
        {
            isBuffApply = true;
            Debug.Log("добавить бафф");
            AddSpeed(value);
        }
    }
}
