/*
 * Checks that preferences survive a save and reopen with their types, and that a missing or
 * damaged file gives an empty store. Each test opens the same path in its own temporary folder,
 * and a second Open shows what really reached the disk. The damage tests also catch the warning
 * through a sink added to the static Debug log.
 */
using Platform.Device;

namespace PlatformTests.Device;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// A fixed time makes the name of a moved file predictable: it ends in 20250301T142233Z.
    /// </summary>
    private static readonly DateTimeOffset _now = new(2025, 3, 1, 14, 22, 33, TimeSpan.Zero);

    private readonly TempFolder _temp = new();
    private readonly string _path;

    public PreferencesTests()
    {
        // Only the path is made here; the file doesn't exist until a test saves or writes it.
        _path = _temp.File("preferences.json");
    }

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void Saved_values_come_back_in_a_new_instance_with_their_types()
    {
        var prefs = Preferences.Open(_path, _now);
        prefs.SetInt("FirstGameOpen", 1);
        prefs.SetInt("lowest", int.MinValue);
        prefs.SetFloat("volume", 0.1f);
        prefs.SetFloat("limit", float.PositiveInfinity);
        prefs.SetString("name", "Ünsal \"the blade\"");
        prefs.SetInt("retyped", 5);
        // A key has one type at a time: setting the string drops the int, so GetInt below falls
        // back to -1.
        prefs.SetString("retyped", "five");
        prefs.SetInt("deleted", 3);
        prefs.DeleteKey("deleted");
        prefs.Save();
        // Set after Save, so the reopened store must not know it.
        prefs.SetInt("unsaved", 9);

        var reopened = Preferences.Open(_path, _now);

        Assert.Equal(1, reopened.GetInt("FirstGameOpen"));
        Assert.Equal(int.MinValue, reopened.GetInt("lowest"));
        Assert.Equal(0.1f, reopened.GetFloat("volume"));
        Assert.Equal(float.PositiveInfinity, reopened.GetFloat("limit"));
        Assert.Equal("Ünsal \"the blade\"", reopened.GetString("name"));
        Assert.Equal("five", reopened.GetString("retyped"));
        Assert.Equal(-1, reopened.GetInt("retyped", -1));
        // A float isn't converted on request: asking for "volume" as an int gives the default
        // passed in.
        Assert.Equal(7, reopened.GetInt("volume", 7));
        Assert.False(reopened.HasKey("deleted"));
        Assert.False(reopened.HasKey("unsaved"));
        Assert.True(reopened.HasKey("name"));
    }

    [Fact]
    public void A_missing_file_is_an_empty_store_and_is_not_created_until_saved()
    {
        var prefs = Preferences.Open(_path, _now);

        Assert.False(prefs.HasKey("FirstGameOpen"));
        Assert.Equal("fallback", prefs.GetString("name", "fallback"));
        // Neither opening nor reading writes anything.
        Assert.Empty(_temp.FileNames());
    }

    // file content
    public static TheoryData<string> DamagedFiles => new()
    {
        "",
        "{\"ints\": {\"FirstGameOpen\": 1",
        "[1, 2]",
        "null",
        "{\"ints\": {\"FirstGameOpen\": \"yes\"}}",
        "{\"ints\": null}",
        "{\"strings\": {\"name\": null}}",
    };

    /// <summary>
    /// The cases run from an empty file and cut-off JSON to valid JSON of the wrong shape: a root
    /// that is no object, a value of the wrong type, a null section and a null string. One bad
    /// value is enough for the whole file to be set aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_moved_aside_with_a_warning_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(_path, content);
        var aside = _path + ".damaged-20250301T142233Z";
        // Must be in place before Open, which logs the warning while it runs.
        using var log = new LogCapture(_path);

        var prefs = Preferences.Open(_path, _now);

        Assert.False(prefs.HasKey("FirstGameOpen"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(_path));
        var warning = Assert.Single(log.lines);
        Assert.Equal(LogLevel.Warning, warning.level);
        // The reason in the brackets depends on the damage, so only the text around it is
        // compared.
        Assert.StartsWith($"Preferences file {_path} is damaged (", warning.message);
        Assert.EndsWith($"); moved it to {aside} and starting with empty preferences.", warning.message);

        // The old path is free again, so the store can save there and be reopened as usual.
        prefs.SetInt("FirstGameOpen", 1);
        prefs.Save();
        Assert.Equal(1, Preferences.Open(_path, _now).GetInt("FirstGameOpen"));
    }

    /// <summary>Collects the log lines that mention one path; other tests log through the same static facade.</summary>
    private sealed class LogCapture : ILogSink, IDisposable
    {
        private readonly string _mention;

        public LogCapture(string mention)
        {
            // Set before the sink is added, because a test running in parallel may log through it
            // straight away.
            _mention = mention;
            Debug.AddSink(this);
        }

        public List<(LogLevel level, string message)> lines { get; } = new();

        public void Write(LogLevel level, string message)
        {
            // The path contains the temporary folder's GUID, so lines from other tests don't
            // match.
            if (message.Contains(_mention, StringComparison.Ordinal))
                lines.Add((level, message));
        }

        /// <summary>
        /// Without this the static log would keep writing to the sink after the test has ended.
        /// </summary>
        public void Dispose() => Debug.RemoveSink(this);
    }
}
