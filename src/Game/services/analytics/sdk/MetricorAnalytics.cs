using System.Text;
using System.Text.Json;
using Platform.Device;
using Time = Platform.Time.Time;

namespace Analytics;

/// <summary>
/// The analytics service's event log, with its predefined event and parameter names. This stand-in
/// appends each event as one JSON line to analytics.jsonl in the data folder.
/// </summary>
public static class MetricorAnalytics
{
    public const string EventLevelStart = "level_start";
    public const string EventLevelEnd = "level_end";
    public const string ParameterLevelName = "level_name";
    public const string ParameterLevel = "level";
    public const string ParameterScore = "score";

    public static void LogEvent(string name, params MetricorParameter[] parameters)
    {
        try
        {
            // Plain UTF-8 without a byte order mark: every line, the first too, is a JSON document.
            FileStorage.Append(DataFolder.current.analyticsFile, Encoding.UTF8.GetBytes(Line(name, parameters) + "\n"));
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Analytics event {name} was not stored: {e.Message}");
        }
    }

    /// <summary>{"time":…,"event":…,"parameters":{…}} with the parameters in the order given.</summary>
    public static string Line(string name, MetricorParameter[] parameters)
    {
        using var buffer = new MemoryStream();
        // The writer buffers, so its block must end and flush it before the buffer is read below.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.realClock.GetUtcNow());
            json.WriteString("event", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Write(Utf8JsonWriter json, MetricorParameter parameter)
    {
        // Null text marks a number: a score of 120 becomes "score":120, while an empty string
        // still goes out as text.
        if (parameter.text is null)
            json.WriteNumber(parameter.name, parameter.number);
        else
            json.WriteString(parameter.name, parameter.text);
    }
}
