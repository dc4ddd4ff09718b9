using Platform.Scenes;
using System.Numerics;
using Platform.Device;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// The act list's behaviour: which acts can be opened, one expanded at a time with its furthest level
/// chosen, the list scrolled to the furthest act when the menu opens.
/// </summary>
public sealed class ActAnimation : Behaviour
{
    private const float TweenSeconds = 0.3f;

    /// <summary>Height of an open act panel, canvas units.</summary>
    public float maxActContainer = 700f;
    /// <summary>Height of a closed act panel, canvas units.</summary>
    public float minActContainer = 240f;
    /// <summary>Height the list gains while one act is open.</summary>
    public float contentSize;
    /// <summary>The list container whose height follows.</summary>
    public RectTransform rectTransform = null!;
    /// <summary>The reachable act panels, in act order.</summary>
    public List<ActUIController> actUIControllers = new();
    /// <summary>Index in <see cref="actUIControllers"/> of the expanded panel, −1 for none.</summary>
    public int lastOpen = -1;
    public ScrollRect scrollRect = null!;

    private float _closedHeight;

    protected override void Start()
    {
        _closedHeight = ClosedListHeight();
        rectTransform.sizeDelta = new Vector2(rectTransform.sizeDelta.X, _closedHeight);
        var save = DataHolder.GameData();
        var panels = rectTransform.transform.children;
        for (int k = 0; k < panels.Count; k++)
        {
            if (k > save.GetLastActId())
                continue;
            var panel = panels[k].gameObject.GetComponent<ActUIController>()!;
            panel.InitAnimation(this, k);
            actUIControllers.Add(panel);
        }
        var last = actUIControllers[^1];
        if (actUIControllers.Count > 1)
            SnapTo(last.rectTransform);
        OnClickAction(last);
        // The furthest entry may lie past the last act (every level won): then it is the act's furthest level.
        Select(last, last.actId == save.GetLastActId() ? save.GetLastLocationID() : save.GetLastOpenLocationInAct(last.actId));
    }

    public void OnClickAction(ActUIController panel)
    {
        if (panel.isOpen)
        {
            lastOpen = -1;
            CloseAnimation(panel);
        }
        else
        {
            if (lastOpen != -1)
                CloseAnimation(actUIControllers[lastOpen]);
            lastOpen = actUIControllers.IndexOf(panel);
            OpenAnimation(panel);
        }
        Tweens.DelayedCall(TweenSeconds, HeavyPulse, useUnscaledTime: true);
    }

    public void OpenAnimation(ActUIController panel)
    {
        TweenPanel(panel, maxActContainer, 180f);
        panel.isOpen = true;
        TweenListHeight();
        Select(panel, DataHolder.GameData().GetLastOpenLocationInAct(panel.actId));
    }

    public void CloseAnimation(ActUIController panel)
    {
        TweenPanel(panel, minActContainer, 0f);
        panel.isOpen = false;
        TweenListHeight();
    }

    /// <summary>Scrolls the list so the target panel is in view, once the layout is current.</summary>
    public void SnapTo(RectTransform target)
    {
        Canvas.ForceUpdateCanvases();
        scrollRect.Reveal(target);
    }

    private static void TweenPanel(ActUIController panel, float height, float arrowTurn)
    {
        var widget = panel.rectTransform;
        widget.DOKill();
        widget.DOSizeDelta(new Vector2(widget.sizeDelta.X, height), TweenSeconds);
        var arrow = panel.arrowImage.transform;
        arrow.DOKill();
        arrow.DOLocalRotate(new Vector3(arrowTurn, 0f, 0f), TweenSeconds);
    }

    // From the closed height, not the current one: a close and an open in one click leave it one act taller, not two.
    private void TweenListHeight()
    {
        float height = _closedHeight + (lastOpen == -1 ? 0f : contentSize);
        rectTransform.DOKill();
        rectTransform.DOSizeDelta(new Vector2(rectTransform.sizeDelta.X, height), TweenSeconds);
    }

    private float ClosedListHeight()
    {
        var group = rectTransform.GetComponent<VerticalLayoutGroup>();
        float spacing = group?.spacing ?? 0f;
        var padding = group?.padding ?? default;
        int count = rectTransform.transform.children.Count;
        return padding.top + padding.bottom + count * minActContainer + Math.Max(0, count - 1) * spacing;
    }

    // A stage that is not open (a save with a gap) cannot be chosen.
    private static void Select(ActUIController panel, int locationId)
    {
        if (locationId < panel.levelStages.Length && panel.levelStages[locationId].levelData is not null)
            panel.levelStages[locationId].SelectLevelStage();
    }

    private static void HeavyPulse() => Haptics.current.Pulse(HapticPulse.Heavy);
}
