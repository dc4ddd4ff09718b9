using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Desktop.Host;

/// <summary>The JSON summary of a run written by --report.</summary>
public sealed record RunReport
{
    public required string scene { get; init; }
    public required int seed { get; init; }
    /// <summary>Seconds of game time the run covered.</summary>
    public required double seconds { get; init; }
    public required int frames { get; init; }
    public required double wallSeconds { get; init; }
    public required FrameTimes frameMs { get; init; }
    public required int exceptions { get; init; }
    /// <summary>The level's outcome when the run played one; the last one of a whole-game run.</summary>
    public LevelReport? level { get; init; }
    /// <summary>Every level a whole-game run played, in the order played.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public LevelReport[]? levels { get; init; }

    public sealed record FrameTimes(double median, double p95, double p99, double max);

    public static RunReport From(string scene, int seed, double seconds, double wallSeconds, FrameStats stats, int exceptions, LevelReport? level = null, LevelReport[]? levels = null) => new()
    {
        level = level,
        levels = levels,
        scene = scene,
        seed = seed,
        seconds = Math.Round(seconds, 3),
        frames = stats.count,
        wallSeconds = Math.Round(wallSeconds, 3),
        frameMs = new FrameTimes(
            Math.Round(stats.MillisecondsAt(50), 4),
            Math.Round(stats.MillisecondsAt(95), 4),
            Math.Round(stats.MillisecondsAt(99), 4),
            Math.Round(stats.MillisecondsAt(100), 4)),
        exceptions = exceptions,
    };

    public string ToJson() => JsonSerializer.Serialize(this, ReportJson.Default.RunReport);

    /// <summary>Writes to a file, whole or not at all, or to standard output for "-".</summary>
    public void WriteTo(string target)
    {
        if (target == OutputTarget.StandardOutput)
        {
            Console.Out.WriteLine(ToJson());
            return;
        }
        OutputTarget.Write(target, stream => stream.Write(Encoding.UTF8.GetBytes(ToJson() + Environment.NewLine)));
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(RunReport))]
internal sealed partial class ReportJson : JsonSerializerContext;
