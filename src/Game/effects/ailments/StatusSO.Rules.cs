/*
 * Collects every broken rule of a gauge asset in the error list rather than stopping at the first,
 * then lets the concrete gauge add its own rules through ValidateOwn.
 */
using Platform.Content;

// What every gauge's asset must hold.
public abstract partial class StatusSO
{
    public void Validate(ContentErrors errors)
    {
        if (damage.statusInfo is null)
            errors.Add("damage.statusInfo", "missing: the full-gauge hit must name status None");
        else if (damage.statusInfo.status != Status.None)
            errors.Add("damage.statusInfo.status", $"'{damage.statusInfo.status}': the full-gauge hit would feed an ailment again; it must be None");
        if (damage.amount < 0)
            errors.Add("damage.amount", "must not be negative");
        // SetAmount puts fillAmount in place of a hit of 0, so at 0 such a hit would leave the
        // gauge where it was.
        if (fillAmount <= 0f)
            errors.Add(nameof(fillAmount), "must be above 0");
        if (decayRate < 0)
            errors.Add(nameof(decayRate), "must not be negative");
        if (isUseCooldown && cooldownAmount <= 0f)
            errors.Add(nameof(cooldownAmount), "must be above 0 when the cooldown is used");
        ValidateOwn(errors);
    }

    /// <summary>Rules of one kind of gauge.</summary>
    protected virtual void ValidateOwn(ContentErrors errors)
    {
    }
}
