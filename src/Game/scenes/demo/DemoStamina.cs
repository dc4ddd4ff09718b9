using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Time;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// What swings cost: each takes a share, it refills over time, and a filled bar shows it. A swing asked
/// for without enough left is refused and the bar shakes.
/// </summary>
public sealed class DemoStamina : Behaviour
{
    /// <summary>Share of a full bar a swing takes.</summary>
    public float cost = 0.3f;

    /// <summary>Share of a full bar regained per second.</summary>
    public float refillPerSecond = 0.2f;

    /// <summary>The filled image showing the stamina left.</summary>
    public Image? fill;

    /// <summary>What shakes when a swing is refused: the bar's frame.</summary>
    public RectTransform? frame;

    public Color readyColor = new(0.45f, 0.85f, 0.4f);
    public Color tiredColor = new(0.9f, 0.3f, 0.25f);

    /// <summary>0..1.</summary>
    public float value { get; private set; } = 1f;

    protected override void Update()
    {
        value = MathF.Min(1f, value + refillPerSecond * Time.deltaTime);
        if (fill == null)
            return;
        fill!.fillAmount = value;
        fill.color = value >= cost ? readyColor : tiredColor;
    }

    /// <summary>Takes the cost of a swing; false (and a shake) when there is not enough.</summary>
    public bool TrySpend()
    {
        if (value < cost)
        {
            Shake();
            return false;
        }
        value -= cost;
        return true;
    }

    private void Shake()
    {
        if (frame == null)
            return;
        frame!.transform.DOKill(complete: true);
        frame.transform.DOShakePosition(0.4f, new Vector3(7f, 0f, 0f), vibrato: 25);
    }
}
