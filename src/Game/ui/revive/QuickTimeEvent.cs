using InputSystem;
using Platform.Device;
using Platform.Input;
using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// The tapping game while the player is frozen: tap the side whose label pulses, left and right in turn.
/// Every correct tap flips the side and is announced to the freeze; a tap on the other side does nothing.
/// The keys that steer or dash left and right tap the two sides too.
/// </summary>
public class QuickTimeEvent : Behaviour
{
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.15f;

    public RectTransform leftText = null!;
    public RectTransform rightText = null!;

    /// <summary>The side to tap next.</summary>
    public SwipeSide activeSide = SwipeSide.Left;

    public Tween? leftTweener;
    public Tween? rightTweener;

    protected override void OnEnable()
    {
        activeSide = Rng.Range(0, 2) == 0 ? SwipeSide.Right : SwipeSide.Left;
        EnableActiveTapText();
    }

    protected override void Update()
    {
        if (ControlScheme.GetDown(Control.SteerLeft) || ControlScheme.GetDown(Control.DashLeft))
            OnLeftClick();
        else if (ControlScheme.GetDown(Control.SteerRight) || ControlScheme.GetDown(Control.DashRight))
            OnRightClick();
    }

    protected override void OnDisable()
    {
        leftTweener?.Kill();
        rightTweener?.Kill();
        leftTweener = rightTweener = null;
    }

    public void OnLeftClick() => ClickSidePanel(SwipeSide.Left);

    public void OnRightClick() => ClickSidePanel(SwipeSide.Right);

    public void ClickSidePanel(SwipeSide side)
    {
        if (side != activeSide)
            return;
        activeSide = activeSide == SwipeSide.Right ? SwipeSide.Left : SwipeSide.Right;
        EnableActiveTapText();
        Haptics.current.Pulse(HapticPulse.Heavy);
        QuickTimeSignals.ClickSide();
    }

    private void EnableActiveTapText()
    {
        bool left = activeSide == SwipeSide.Left;
        leftText.gameObject.SetActive(left);
        rightText.gameObject.SetActive(!left);
        if (left)
        {
            leftTweener = Pulse(leftText);
            rightTweener?.Kill();
        }
        else
        {
            rightTweener = Pulse(rightText);
            leftTweener?.Kill();
        }
    }

    // Back and forth between the label's scale now and 1.3, until killed.
    private static Tween Pulse(RectTransform label) =>
        label.transform.DOScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
}
