/*
 * Logs events and reads the analytics file back as raw bytes, then puts a pipe or a folder in the
 * file's place to see that logging reports the problem instead of blocking or throwing. A fresh
 * ProgressWorld for every test case supplies the log lines.
 */
using Analytics;
using GameTests.progress;
using Platform.Device;
using TestKit;

namespace GameTests.services;

/// <summary>analytics.jsonl as a JSON-lines reader takes it, and nothing but a file written as it.</summary>
public sealed class AnalyticsFileTests : IDisposable
{
    private readonly ProgressWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static string file => DataFolder.current.analyticsFile;

    [Fact]
    public void Every_line_from_the_first_byte_on_is_a_json_document()
    {
        MetricorAnalytics.LogEvent(MetricorAnalytics.EventLevelStart, new MetricorParameter(MetricorAnalytics.ParameterLevel, 1));
        MetricorAnalytics.LogEvent(MetricorAnalytics.EventLevelEnd, new MetricorParameter(MetricorAnalytics.ParameterScore, 10));

        var bytes = File.ReadAllBytes(file);

        // Read as bytes so that a byte order mark, which a text reader would swallow, fails here.
        Assert.Equal((byte)'{', bytes[0]);
        var lines = bytes.AsMemory();
        int start = 0;
        // Start moves to one past each newline: for a 5-byte line, end is 5 and the next line
        // starts at 6.
        for (int end = Array.IndexOf(bytes, (byte)'\n'); end >= 0; start = end + 1, end = Array.IndexOf(bytes, (byte)'\n', start))
            System.Text.Json.JsonDocument.Parse(lines[start..end]).Dispose();
        // Holds only if the last byte is a newline, so no half-written line trails.
        Assert.Equal(bytes.Length, start);
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Folder)]
    public void An_event_is_not_stored_in_something_other_than_a_file_and_the_game_goes_on(string kind)
    {
        SpecialFiles.Make(kind, file);

        SpecialFiles.WithoutBlocking(file, () => MetricorAnalytics.LogEvent(MetricorAnalytics.EventLevelStart));

        Assert.Contains(_world.logLines, l => l.StartsWith($"Analytics event level_start was not stored: {file} is ", StringComparison.Ordinal));
    }
}
