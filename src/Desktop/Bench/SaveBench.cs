/*
 * Builds one fixed in-memory record, stores it in a temporary folder, then times three actions on
 * it through a shared median timer. The store has to come first, because the read figure loads
 * that file. Encoding reuses one memory stream, so that figure involves no disk.
 */
using System.Diagnostics;
using Data;

namespace Desktop.Bench;

/// <summary>
/// Writing and reading the save of a well-advanced player (15 levels, 20 amulets). The budgeted
/// figures are our code's: encoding the stream, and loading and decoding the file. The durable write
/// adds what the disk takes to flush, which no code of ours can shorten.
/// </summary>
internal sealed class SaveBench : IBenchSuite
{
    public string name => "save";

    private const int Levels = 15;
    private const int Amulets = 20;
    private const int WarmUpRounds = 200;
    private const int Rounds = 2000;
    private const int DurableRounds = 50;
    private const double BudgetMs = 1;

    public IEnumerable<BenchFigure> Measure()
    {
        var record = Record();
        var folder = Directory.CreateTempSubdirectory("bladepath-bench-save-");
        try
        {
            var path = Path.Combine(folder.FullName, "GameData");
            SaveFile.Store(path, record);
            var stream = new MemoryStream();
            // The list is filled before the return completes, so all timing ends before the
            // finally block deletes the folder. Turning this into yield returns would leave
            // deletion to the caller's enumeration.
            return
            [
                new BenchFigure("save.write.median_ms", MedianMs(Rounds, () => Encode(stream, record)), BudgetMs),
                new BenchFigure("save.read.median_ms", MedianMs(Rounds, () => SaveFile.Load(path)), BudgetMs),
                new BenchFigure("save.write_durable.median_ms", MedianMs(DurableRounds, () => SaveFile.Store(path, record))),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Encode(MemoryStream stream, GameData record)
    {
        // Truncating also moves the position back to 0 and keeps the buffer, so later rounds
        // overwrite it instead of growing it.
        stream.SetLength(0);
        SaveFile.Write(stream, record);
    }

    private static double MedianMs(int rounds, Action round)
    {
        // Untimed rounds, capped at the timed count: 200 before 2000, but only 50 before 50.
        for (int i = 0; i < Math.Min(WarmUpRounds, rounds); i++)
            round();
        var times = new double[rounds];
        for (int i = 0; i < rounds; i++)
        {
            long start = Stopwatch.GetTimestamp();
            round();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        // For an even count this is the upper middle value: of 50 sorted times, index 25, the 26th
        // smallest.
        return times[rounds / 2];
    }

    private static GameData Record()
    {
        var record = new GameData();
        record.levelData.Clear();
        // Five levels to an act: i = 7 gives Id(1, 2), score 2750 and result 3.
        for (int i = 0; i < Levels; i++)
            record.levelData.Add(new LevelData { id = new Id(i / 5, i % 5), score = 1000 + i * 250, killScore = 40 * i, seconds = 60 + i * 1.5f, kills = 3 * i, result = i % 4 });
        for (int amulet = 0; amulet < Amulets; amulet++)
            record.unlockAmulets.Add(amulet);
        for (int slot = 0; slot < GameData.SlotCount; slot++)
            record.useAmulets[slot] = slot * 3;
        return record;
    }
}
