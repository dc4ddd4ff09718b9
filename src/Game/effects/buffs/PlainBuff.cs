/// <summary>
/// A buff whose every-frame, exit and teardown steps do nothing unless a subclass says otherwise.
/// One that overrides <see cref="Buff.Apply"/> without setting a timer acts once and leaves the list
/// on the next update.
/// </summary>
public abstract class PlainBuff : Buff
{
    public override void ActionBuff(PlayerController playerController)
    {
    }

    public override void ExitBuff(PlayerController playerController)
    {
    }

    public override void OnDisableBuff()
    {
    }
}
