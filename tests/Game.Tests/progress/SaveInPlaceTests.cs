using Data;
using TestKit;

namespace GameTests.progress;

/// <summary>A pipe or a folder named GameData: the game starts from a new record at once and never waits on it.</summary>
public sealed class SaveInPlaceTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Folder)]
    public void The_game_starts_from_a_new_record_and_a_save_to_it_fails_without_throwing(string kind)
    {
        SpecialFiles.Make(kind, _world.saveFile);

        SpecialFiles.WithoutBlocking(_world.saveFile, () => _world.StartHolder());
        var error = Record.Exception(() => SpecialFiles.WithoutBlocking(_world.saveFile, () => FileStorageService.Serialization(DataHolder.GameData())));

        Assert.Null(error);
        SaveSamples.AssertSame(new GameData(), DataHolder.GameData());
        Assert.DoesNotContain(_world.FileNames(), name => name.EndsWith(".tmp", StringComparison.Ordinal));
    }
}
