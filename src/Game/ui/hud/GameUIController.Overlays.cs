// The overlays others open: the amulet pop-up (a pedestal) and the tapping game (the freeze).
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
    }

    private void UnsubscribeOverlays()
    {
        QuickTimeSignals.ShowEvent -= ShowQuickTimeEvent;
        QuickTimeSignals.HideEvent -= HideQuickTimeEvent;
    }

    private void ShowQuickTimeEvent() => quickTimeEvent.SetActive(true);

    private void HideQuickTimeEvent() => quickTimeEvent.SetActive(false);
}
