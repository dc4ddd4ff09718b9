using Platform.Scenes;
/// <summary>The amulet bar: as many slots shown as amulets found, up to four.</summary>
public sealed class AmuletBarController : Behaviour
{
    /// <summary>The four slot objects in slot order, hidden in the scene.</summary>
    public GameObject[] amuletSlots = [];

    protected override void Start()
    {
        int shown = Math.Min(DataHolder.GameData().unlockAmulets.Count, amuletSlots.Length);
        for (int i = 0; i < shown; i++)
            amuletSlots[i].SetActive(true);
    }
}
