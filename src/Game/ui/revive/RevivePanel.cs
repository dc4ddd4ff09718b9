using System.Globalization;
using Platform.Scenes;
using Platform.UI;
using R3;
using Time = Platform.Time.Time;

/// <summary>
/// The offer after a first death: with a rewarded advertisement ready, the game freezes and a countdown
/// on real time offers a revive for watching it; otherwise, or when the time runs out, the level ends.
/// An advertisement that ends without being watched through ends the level too.
/// </summary>
public class RevivePanel : Behaviour
{
    /// <summary>Seconds the offer stands.</summary>
    public int countdownTime = 5;

    public Text timerText = null!;

    /// <summary>The running countdown, or null.</summary>
    public IDisposable? timer;

    private float _start;
    private int _shownLeft = -1;

    public void Init()
    {
        if (GameManager.Instance!.isADReady)
            InitTimer();
        else
            ErrorRewardAd();
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance != null)
            AdsManager.Instance.rewardedAds.CompleteAdEvent -= Respawn;
    }

    protected override void OnDestroy()
    {
        StopTimer();
        WithdrawFromAd();
    }

    /// <summary>The watch button: the advertisement plays with the game still frozen.</summary>
    public void ShowRewardAd(Button button)
    {
        StopTimer();
        gameObject.SetActive(false);
        var rewarded = AdsManager.Instance!.rewardedAds;
        rewarded.CompleteAdEvent += Respawn;
        rewarded.ErrorAdEvent += ErrorRewardAd;
        rewarded.IncompleteAdEvent += ErrorRewardAd;
        rewarded.ShowAd();
    }

    /// <summary>The advertisement was watched to the end.</summary>
    public void Respawn()
    {
        WithdrawFromAd();
        GameManager.Instance!.UpdateGameState(GameState.Play);
        GameManager.GetPlayerController().Revive();
    }

    /// <summary>No advertisement, or it failed or was cut short: the level is over.</summary>
    public void ErrorRewardAd()
    {
        WithdrawFromAd();
        gameObject.SetActive(false);
        GameManager.Instance!.UpdateGameState(GameState.GameOver);
    }

    /// <summary>The decline button.</summary>
    public void Decline()
    {
        StopTimer();
        ErrorRewardAd();
    }

    public void StopTimer()
    {
        timer?.Dispose();
        timer = null;
    }

    private void InitTimer()
    {
        timerText.gameObject.SetActive(true);
        Time.timeScale = 0f;
        _start = Time.realtimeSinceStartup;
        _shownLeft = -1;
        timer = Observable.EveryUpdate()
            .TakeWhile(_ => elapsed < countdownTime + 1)
            .Subscribe(this, static (_, panel) => panel.CountDown());
    }

    // Real time: game time stands still while the offer waits.
    private float elapsed => Time.realtimeSinceStartup - _start;

    private void CountDown()
    {
        int left = countdownTime - (int)elapsed;
        if (left <= 0)
        {
            GameManager.Instance!.UpdateGameState(GameState.GameOver);
            gameObject.SetActive(false);
            return;
        }
        if (left != _shownLeft)
            timerText.text = left.ToString(CultureInfo.InvariantCulture);
        _shownLeft = left;
    }

    // Every outcome withdraws all three, so a later advertisement of the run cannot end it.
    private void WithdrawFromAd()
    {
        if (AdsManager.Instance == null)
            return;
        var rewarded = AdsManager.Instance.rewardedAds;
        rewarded.CompleteAdEvent -= Respawn;
        rewarded.ErrorAdEvent -= ErrorRewardAd;
        rewarded.IncompleteAdEvent -= ErrorRewardAd;
    }
}
