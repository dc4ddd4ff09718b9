// The overlays others open: the amulet pop-up (a pedestal), the tapping game (the freeze) and the pause
// panel (the window losing focus).
public partial class GameUIController
{
    public void AmuletPopUpShow(int amuletId)
    {
        amuletPopUpInfo.SetActive(true);
        amuletPopUpInfo.GetComponent<AmuletPopUp>()!.Init(amuletId);
    }

    private void SubscribeOverlays()
    {
        QuickTimeSignals.ShowEvent += ShowQuickTimeEvent;
        QuickTimeSignals.HideEvent += HideQuickTimeEvent;
        PedestalForAmulet.AmuletPickedUpEvent += AmuletPopUpShow;
        FocusPause.focusLost += OnFocusLost;
    }

    private void UnsubscribeOverlays()
    {
        QuickTimeSignals.ShowEvent -= ShowQuickTimeEvent;
        QuickTimeSignals.HideEvent -= HideQuickTimeEvent;
        PedestalForAmulet.AmuletPickedUpEvent -= AmuletPopUpShow;
        FocusPause.focusLost -= OnFocusLost;
    }

    private void ShowQuickTimeEvent() => quickTimeEvent.SetActive(true);

    private void HideQuickTimeEvent() => quickTimeEvent.SetActive(false);
}
