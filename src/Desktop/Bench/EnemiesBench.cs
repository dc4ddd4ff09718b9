using System.Numerics;
using Desktop.Host;
using Platform.Device;
using Platform.Scenes;

namespace Desktop.Bench;

/// <summary>
/// Sixty live enemies of every kind around a standing player on the first level, awake, chasing,
/// striking and shooting: the median and p99 frame (logic and physics; a full level's budgets) and its allocations.
/// </summary>
internal sealed class EnemiesBench : IBenchSuite
{
    public string name => "enemies";

    private const int Enemies = 60;
    // 25 s of play: with fewer, much of the crowd's code is still on the JIT's first tier when measuring
    // starts, and the median depends on which suites ran before this one.
    private const int WarmUpFrames = 1500;
    private const int MeasuredFrames = 1200;

    private readonly string _dataFolder = Path.Combine(Path.GetTempPath(), "bladepath-bench-enemies-" + Environment.ProcessId);

    public IEnumerable<BenchFigure> Measure()
    {
        DataFolder.current = DataFolder.Create(_dataFolder);
        var stats = MeasureCrowd();
        Directory.Delete(_dataFolder, recursive: true);
        yield return new BenchFigure("enemies.update.median_ms", stats.MillisecondsAt(50), budget: 0.5);
        yield return new BenchFigure("enemies.update.p99_ms", stats.MillisecondsAt(99), budget: 2);
        yield return new BenchFigure("enemies.update.alloc_bytes_per_frame_median", stats.AllocatedAt(50), budget: 0);
    }

    private static FrameStats MeasureCrowd()
    {
        var engine = HeadlessLevel.Start(act: 0, location: 0);
        engine.Frame(1.0 / 60.0);
        HoldPlayer(GameManager.GetPlayerController());
        SpawnCrowd(GameManager.GetPlayerController().transform.position);
        var warmUp = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < WarmUpFrames; i++)
            warmUp.Step(1.0 / 60.0);
        var measured = new RunLoop(engine, maxSeconds: null);
        for (int i = 0; i < MeasuredFrames; i++)
            measured.Step(1.0 / 60.0);
        engine.Shutdown();
        return measured.stats;
    }

    // Standing, and with health enough to outlast every blow of the run.
    private static void HoldPlayer(PlayerController player)
    {
        player.movementController.StopRun();
        player.maxHealth = int.MaxValue / 2;
        player.health.Value = int.MaxValue / 2;
    }

    // Rows of every kind from 6 m to about 40 m ahead, across the track.
    private static void SpawnCrowd(Vector3 player)
    {
        var facing = Euler.ToQuaternion(0f, -180f, 0f);
        for (int i = 0; i < Enemies; i++)
        {
            string kind = EnemyTemplates.All[i % EnemyTemplates.All.Length];
            var at = new Vector3(player.X - 3f + 1.5f * (i % 5), 0f, player.Z + 6f + 3f * (i / 5));
            var enemy = Object.Instantiate(Templates.Get(kind), at, facing).GetComponent<EnemyController>()!;
            enemy.Init();
        }
    }
}
