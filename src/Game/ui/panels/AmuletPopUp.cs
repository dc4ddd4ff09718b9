using Platform.Scenes;
using Platform.Tweening;
using Platform.UI;

/// <summary>
/// Announces a newly found amulet for a few seconds, then hides itself; it stays in the scene, so every
/// amulet found in the level is announced, each showing for the full time.
/// </summary>
public class AmuletPopUp : Behaviour
{
    /// <summary>Real seconds the pop-up stays up.</summary>
    public const float ShowSeconds = 5f;

    public Image amuletImage = null!;

    public Text amuletText = null!;

    /// <summary>The amulet's name under the announcement.</summary>
    public Text? amuletName;

    private Tween? _hide;

    public void Init(int amuletId)
    {
        amuletImage.sprite = MenuSprites.Amulet(amuletId);
        amuletText.text = "New amulet";
        if (amuletName is not null)
            amuletName.text = DataHolder.GetAmuletName(amuletId);
        _hide?.Kill();
        _hide = Tweens.DelayedCall(ShowSeconds, Hide, useUnscaledTime: true);
    }

    protected override void OnDestroy() => _hide?.Kill();

    private void Hide()
    {
        _hide = null;
        gameObject.SetActive(false);
    }
}
