using Platform.Scenes;
using Platform.UI;
using R3;

/// <summary>
/// The loading screen: "Loading" with its dots while the connection check runs, then the menu; without
/// a connection it says so and offers Retry, which runs the check again.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const string NoConnectionText = "No Internet connection";

    private static readonly string[] _dotTexts = ["Loading", "Loading.", "Loading..", "Loading..."];
    private static readonly TimeSpan _dotStep = TimeSpan.FromSeconds(0.5);

    public Text loadingText = null!;
    /// <summary>Shown with "No Internet connection"; the player need not restart the game to try again.</summary>
    public Button retryButton = null!;

    private InternetAccess _internetAccess = null!;
    private IDisposable? _dots;
    private IDisposable? _check;
    private int _dotCount;

    protected override void Start()
    {
        _internetAccess = new InternetAccess();
        retryButton.onClick.AddListener(OnRetry);
        StartDots();
        if (Connectivity.offline)
        {
            Debug.Log("Offline run: the connection check is skipped.");
            SceneManager.LoadScene(GameScenes.Menu);
            return;
        }
        _check = _internetAccess.CheckConnection(OnConnectionChecked);
    }

    protected override void OnDestroy()
    {
        _dots?.Dispose();
        _check?.Dispose();
    }

    private void OnRetry()
    {
        retryButton.gameObject.SetActive(false);
        StartDots();
        _check?.Dispose();
        _check = _internetAccess.CheckConnection(OnConnectionChecked);
    }

    // The log gets the screen's words, not each step of the dots.
    private void StartDots()
    {
        Debug.Log("Loading screen: " + _dotTexts[0]);
        _dotCount = 0;
        ShowNextDots();
        _dots = Observable.Interval(_dotStep).Subscribe(this, static (_, manager) => manager.ShowNextDots());
    }

    private void ShowNextDots()
    {
        loadingText.text = _dotTexts[_dotCount];
        _dotCount = (_dotCount + 1) % _dotTexts.Length;
    }

    private void OnConnectionChecked(bool reached)
    {
        if (reached)
        {
            SceneManager.LoadScene(GameScenes.Menu);
            return;
        }
        Debug.LogWarning($"No answer from {_internetAccess.url} ({_internetAccess.failure}); the game needs a connection to start.");
        _dots?.Dispose();
        _dots = null;
        loadingText.text = NoConnectionText;
        retryButton.gameObject.SetActive(true);
        Debug.Log("Loading screen: " + NoConnectionText);
    }
}
