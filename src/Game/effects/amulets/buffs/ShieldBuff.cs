using System.Numerics;
using System.Text.Json.Serialization;
using Platform.Content;
using Platform.Scenes;

/// <summary>A shield raised while an attack is held: the blocking collider shows and "armor" is on.</summary>
[ContentType]
public class ShieldBuff : HoldAttackBuff, IValidated
{
    /// <summary>Metres above the character's origin where the shield hangs.</summary>
    public static readonly Vector3 BlockOffset = new(0f, 1.1f, 0f);

    /// <summary>The blocking collider, hidden until an attack is held.</summary>
    public ObjectTemplate? blockColliderPref;

    [JsonIgnore]
    public GameObject? blockCollider;

    protected override void OnApply()
    {
        base.OnApply();
        var player = _playerController.transform;
        blockCollider = Object.Instantiate(blockColliderPref!, player.position + BlockOffset, Quaternion.Identity, player);
        blockCollider.SetActive(false);
    }

    // The shield of a torn-down application goes with it, so a revive does not leave one behind.
    public override void OnDisableBuff()
    {
        base.OnDisableBuff();
        if (blockCollider)
            Object.Destroy(blockCollider);
        blockCollider = null;
    }

    public void Validate(ContentErrors errors)
    {
        if (blockColliderPref is null)
            errors.Add(nameof(blockColliderPref), "must name the shield's template");
    }

    protected override void StartEffect() => Raise(true);

    protected override void StopEffect() => Raise(false);

    private void Raise(bool raised)
    {
        blockCollider!.SetActive(raised);
        AddAttribute(AttributeKeys.Armor, raised ? 1f : -1f);
    }
}
