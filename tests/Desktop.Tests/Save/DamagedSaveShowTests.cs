/*
 * Writes each damaged save to a temporary folder, runs "save show" on it and checks exit code,
 * messages and the file itself. The outcome is one of three: known unknown entries listed one by
 * one with code 2, readable JSON with code 0, or some error with code 2.
 */
using System.Text.Json.Nodes;
using Desktop.Save;
using GameTests.progress;

namespace DesktopTests.Save;

/// <summary>The damaged-save corpus the game start meets, through "save show": a clear answer for each, never a trace.</summary>
public sealed class DamagedSaveShowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-damaged-show-").FullName;
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(DamagedCorpus.names), MemberType = typeof(DamagedCorpus))]
    public void Show_answers_every_damaged_file_with_0_or_2_and_leaves_it_as_it_is(string name)
    {
        var bytes = DamagedCorpus.files[name];
        var save = Path.Combine(_folder, "GameData");
        File.WriteAllBytes(save, bytes);

        int code = SaveCommand.Run(["show", save], _output, _error, GameContent.defaultRoot);

        // Showing must not repair or rewrite the save, so the bytes are compared whatever the exit
        // code.
        Assert.Equal(bytes, File.ReadAllBytes(save));
        var errors = _error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // A stack trace would bring lines without this prefix and fail here.
        Assert.All(errors, line => Assert.StartsWith("save show: ", line));
        if (OutOfCatalogueSaves.cases.TryGetValue(name, out var unknown))
        {
            Assert.Equal(2, code);
            // The messages must match the expected drops exactly, in number, wording and order.
            Assert.Equal(unknown.drops.Select(drop => $"save show: {save}: {drop}; the game would drop it"), errors);
            return;
        }
        if (code == 0)
        {
            Assert.Empty(errors);
            // Parse throws on malformed output and returns null for a bare JSON null, so both fail
            // the test.
            Assert.NotNull(JsonNode.Parse(_output.ToString()));
            return;
        }
        Assert.Equal(2, code);
        Assert.NotEmpty(errors);
    }
}
