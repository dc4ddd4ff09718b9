using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// A panel over the menu that opens with a short grow and closes with a shrink, on real time so a paused
/// game animates it too. Esc or the gamepad's B inside it closes it; opening hands menu focus to
/// <see cref="focus"/> so keys work at once, and closing hands it back to what had it before.
/// </summary>
public sealed class MenuPanel : Behaviour, ICancelHandler
{
    private const float ClosedScale = 0.92f;
    private const float OpenSeconds = 0.18f;
    private const float CloseSeconds = 0.12f;

    /// <summary>Selected when the panel opens; none leaves the selection alone.</summary>
    public Selectable? focus;

    /// <summary>What grows and shrinks: the card, while a dimmed backdrop around it stays still. This object when unset.</summary>
    public Transform? animated;

    /// <summary>Raised when the panel is told to close (before its shrink ends), Esc included.</summary>
    public event Action? closing;

    public bool isOpen => gameObject.activeSelf && !_closing;

    private bool _closing;
    private Selectable? _focusBefore;

    public void Open()
    {
        _closing = false;
        var scaled = animated ?? transform;
        scaled.DOKill();
        gameObject.SetActive(true);
        scaled.localScale = new System.Numerics.Vector3(ClosedScale);
        scaled.DOScale(1f, OpenSeconds).SetUpdate(true);
        if (focus is null)
            return;
        var before = EventSystem.current.currentSelected;
        // Reopened while it had the keys: keep the one from before the first opening.
        if (before is null || !before.transform.IsChildOf(transform))
            _focusBefore = before;
        EventSystem.current.SetSelected(focus);
    }

    public void Close()
    {
        if (!isOpen)
            return;
        _closing = true;
        closing?.Invoke();
        if (focus is not null && _focusBefore is { isDestroyed: false })
            EventSystem.current.SetSelected(_focusBefore);
        var scaled = animated ?? transform;
        scaled.DOKill();
        scaled.DOScale(ClosedScale, CloseSeconds).SetUpdate(true).OnComplete(Hide);
    }

    public void OnCancel() => Close();

    private void Hide()
    {
        _closing = false;
        gameObject.SetActive(false);
    }
}
