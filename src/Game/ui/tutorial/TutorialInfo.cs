using Platform.Scenes;
using Platform.UI;

/// <summary>
/// The tutorial panel: pages shown one at a time, each but the last with a demonstration of a gesture
/// and its keys. Paging wraps round; the panel reopens on the page it was closed on.
/// </summary>
public sealed class TutorialInfo : Behaviour
{
    /// <summary>The page without a demonstration.</summary>
    public const int NoVideoPage = 7;

    /// <summary>The pages in order, one visible at a time.</summary>
    public GameObject[] listTutorial = [];
    /// <summary>Each page's demonstration, same indexes; none on <see cref="NoVideoPage"/>.</summary>
    public TutorialClip?[] videoPlayers = [];
    public Text pageText = null!;
    /// <summary>Index of the visible page, kept while the panel is hidden.</summary>
    public int pageNumber;
    public MenuPanel panel = null!;

    protected override void OnEnable() => ShowPage();

    public void NextVideo()
    {
        listTutorial[pageNumber].SetActive(false);
        pageNumber = (pageNumber + 1) % listTutorial.Length;
        ShowPage();
    }

    public void PreviousVideo()
    {
        listTutorial[pageNumber].SetActive(false);
        pageNumber = (pageNumber + listTutorial.Length - 1) % listTutorial.Length;
        ShowPage();
    }

    /// <summary>Hides the panel and stops the visible page's demonstration; the pages left earlier keep theirs.</summary>
    public void ClosePanel()
    {
        panel.Close();
        if (pageNumber != NoVideoPage)
            videoPlayers[pageNumber]!.Stop();
    }

    private void ShowPage()
    {
        listTutorial[pageNumber].SetActive(true);
        if (pageNumber != NoVideoPage)
            videoPlayers[pageNumber]!.Play();
        pageText.text = $"{pageNumber + 1}/{listTutorial.Length}";
    }
}
