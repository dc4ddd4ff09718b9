using System.Numerics;
using Platform.Input;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Desktop.UI;

/// <summary>
/// Over every scene: a small "F1 controls" hint, and the controls card that F1 shows and hides. While the
/// card is up it covers the play area, so neither presses nor keys play gestures behind it.
/// </summary>
internal sealed class ControlsOverlay : Behaviour
{
    private const int SortingOrder = 30000;


    private GameObject _card = null!;

    public static void Install()
    {
        var canvas = Canvas.Create("Controls overlay", SortingOrder);
        Object.DontDestroyOnLoad(canvas.gameObject);
        var overlay = canvas.gameObject.AddComponent<ControlsOverlay>();
        Hint(canvas.rectTransform);
        // The dimmed backdrop takes every press while the card is up.
        var backdrop = RectTransform.Create("Controls backdrop", canvas.rectTransform);
        backdrop.Fill();
        backdrop.gameObject.AddComponent<Image>().color = MenuStyle.Dim;
        ControlsCard.Build(backdrop.transform, Platform.Input.Input.developerMode);
        overlay._card = backdrop.gameObject;
        overlay._card.SetActive(false);
    }

    protected override void Update()
    {
        if (Platform.Input.Input.GetKeyDown(Key.F1))
            _card.SetActive(!_card.activeSelf);
    }

    private static void Hint(RectTransform canvas)
    {
        var widget = RectTransform.Create("Controls hint", canvas.transform);
        widget.anchorMin = widget.anchorMax = widget.pivot = new Vector2(1f, 0f);
        widget.anchoredPosition = new Vector2(-14f, 10f);
        widget.sizeDelta = new Vector2(220f, 24f);
        var hint = widget.gameObject.AddComponent<Text>();
        hint.text = "F1  controls";
        hint.fontSize = MenuStyle.SmallSize;
        hint.alignment = TextAnchor.LowerRight;
        hint.color = MenuStyle.Muted;
        hint.raycastTarget = false;
        HudReadability.Outline(widget);
    }
}
