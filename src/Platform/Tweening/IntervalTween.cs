namespace Platform.Tweening;

/// <summary>A tween that changes nothing: a delayed call is one of these with a completion callback.</summary>
internal sealed class IntervalTween(float duration) : Tween(duration, null, Ease.Linear)
{
    private protected override void Render(float position)
    {
    }
}
