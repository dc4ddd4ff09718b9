using Data;
using Platform.Device;
using Platform.Scenes;

/// <summary>The developer actions of the main menu: each rewrites the save and starts again from the loading scene.</summary>
public sealed partial class MenuUIController
{
    /// <summary>Opens every level of every act that has none open yet; acts already begun keep what they have.</summary>
    public void UnlockAllAct()
    {
        var holder = DataHolder.Instance!;
        var save = holder.gameData;
        for (int act = 0; act < holder.acts.Count; act++)
        {
            int locations = holder.acts[act].locations.Length;
            int firstOpen = 0;
            while (firstOpen < locations && !save.GetLevelById(act, firstOpen, out _))
                firstOpen++;
            for (int location = 0; location < firstOpen; location++)
                save.levelData.Add(new LevelData { id = new Id(act, location) });
        }
        FileStorageService.Serialization(save);
        SceneManager.LoadScene(GameScenes.Loading);
    }

    public void UnlockAllAmulet()
    {
        var save = DataHolder.GameData();
        int count = DataHolder.Instance!.amuletsData.amulets.Length;
        for (int id = 0; id < count; id++)
        {
            if (!DataHolder.AmuletIsUnlocked(id))
                save.unlockAmulets.Add(id);
        }
        FileStorageService.Serialization(save);
        SceneManager.LoadScene(GameScenes.Loading);
    }

    /// <summary>Deletes the save; the loading scene's new data holder starts from the initial record.</summary>
    public void ClearData()
    {
        bool saved = FileStorage.Exists(DataFolder.current.gameDataFile);
        FileStorageService.Delete();
        if (saved)
            Destroy(DataHolder.Instance!.gameObject);
        SceneManager.LoadScene(GameScenes.Loading);
    }
}
