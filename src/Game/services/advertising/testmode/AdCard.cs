using Platform.Scenes;
using Platform.UI;
using Time = Platform.Time.Time;

/// <summary>
/// The test advertisement: a card over everything for a few real seconds, counting down, with a skip
/// control. It closes as completed when the time is up and as skipped when skipped, then removes itself.
/// </summary>
public sealed class AdCard : Behaviour
{
    private const int SortingOrder = 1000;

    public Text countdownText = null!;

    public Button skipButton = null!;

    private Action<AdShowCompletionState> _closed = null!;
    private float _remaining;
    private int _shownSeconds = -1;
    private bool _isClosed;

    public string placementId { get; private set; } = "";

    public static AdCard Open(string placementId, float seconds, Action<AdShowCompletionState> closed)
    {
        var card = AdCardBuilder.Build(placementId, SortingOrder);
        card.placementId = placementId;
        card._remaining = seconds;
        card._closed = closed;
        card.skipButton.onClick.AddListener(card.Skip);
        EventSystem.current.SetSelected(card.skipButton);
        card.ShowCountdown();
        return card;
    }

    // Real time: the game is frozen behind the card.
    protected override void Update()
    {
        _remaining -= Time.unscaledDeltaTime;
        if (_remaining <= 0f)
            Close(AdShowCompletionState.Completed);
        else
            ShowCountdown();
    }

    public void Skip() => Close(AdShowCompletionState.Skipped);

    private void Close(AdShowCompletionState state)
    {
        if (_isClosed)
            return;
        _isClosed = true;
        Destroy(gameObject);
        _closed(state);
    }

    // The text changes once a second, so only then is a new string made.
    private void ShowCountdown()
    {
        int seconds = (int)MathF.Ceiling(_remaining);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        countdownText.text = seconds == 1 ? "Ends in 1 second" : $"Ends in {seconds} seconds";
    }
}
