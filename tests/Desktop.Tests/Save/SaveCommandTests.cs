/*
 * Exercises the save command's show and import verbs end to end, through SaveCommand.Run with
 * captured output and error writers. Each test puts its files in a temporary folder, runs the
 * command, then checks the exit code, the text written and the files left behind. Exit code 0
 * means success, 2 means bad arguments, input or unknown values, and 3 means the game content
 * itself could not be read. Input builds the damaged files for the failure table, mostly by
 * editing one spot of the shared Json text.
 */
using System.Text.Json.Nodes;
using Data;
using Desktop.Save;

namespace DesktopTests.Save;

public sealed class SaveCommandTests : IDisposable
{
    /// <summary>
    /// Input edits this text by exact match, so the spellings "kills": 9, with its comma,
    /// "locationId": 1, [3, 1] and [3, -1, -1, 1] must stay as they are and occur once. A
    /// replacement that finds nothing returns the valid record, and the failure row built on it
    /// would then import with exit code 0.
    /// </summary>
    private const string Json = """
        {
          "levelData": [
            { "id": { "actId": 0, "locationId": 0 }, "score": 1200, "killScore": 90, "seconds": 61.25, "kills": 9, "result": 2 },
            { "id": { "actId": 0, "locationId": 1 }, "score": 0, "killScore": 0, "seconds": 0, "kills": 0, "result": 0 }
          ],
          "unlockAmulets": [3, 1],
          "useAmulets": [3, -1, -1, 1]
        }
        """;

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own folder and empty
    /// writers.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-save-command-").FullName;
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Import_writes_the_json_as_a_save_that_show_prints_back_with_the_records_field_names()
    {
        var json = File("save.json", Json);
        var save = Path.Combine(_folder, "GameData");

        Assert.Equal(0, Run("import", json, save));
        Assert.StartsWith($"Wrote {save}: 2 open levels, 2 amulets unlocked.", _output.ToString());
        // Drops import's report, so that the writer holds only the JSON from show when it is
        // parsed below.
        _output.GetStringBuilder().Clear();
        Assert.Equal(0, Run("show", save));

        // DeepEquals compares the parsed trees, so whitespace and property order do not matter;
        // the raw output is the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(Json), JsonNode.Parse(_output.ToString())), _output.ToString());
        // Reads the stored file without going through show, so two mistakes that cancel out
        // between import and show would still be seen. The first level has a different number in
        // each field, which exposes swapped fields.
        var level = SaveFile.Load(save).levelData[0];
        Assert.Equal((1200, 90, 61.25f, 9, 2), (level.score, level.killScore, level.seconds, level.kills, level.result));
        Assert.Empty(_error.ToString());
    }

    [Fact]
    public void Import_keeps_the_save_it_replaces_as_the_backup()
    {
        var save = Path.Combine(_folder, "GameData");
        SaveFile.Store(save, new GameData());
        // Taken before the import, because the same path holds the new save afterwards.
        var before = System.IO.File.ReadAllBytes(save);

        Assert.Equal(0, Run("import", File("save.json", Json), save));

        Assert.Equal(before, System.IO.File.ReadAllBytes(save + ".bak"));
    }

    // the command's arguments (files named by the key of Inputs), a fragment of what it must say
    public static TheoryData<string[], string> Failures => new()
    {
        { ["show", "truncated"], "is not a readable save file: byte " },
        { ["show", "text"], "not a save file: it does not start with a serialization header" },
        { ["show", "missing"], "save show: cannot read " },
        { ["show", "three slots"], "the game cannot play from " },
        { ["import", "not json", "out"], "is not a save record: " },
        { ["import", "missing field", "out"], "missing required properties including: 'useAmulets'" },
        { ["import", "unknown field", "out"], "'stars'" },
        { ["import", "null list", "out"], "is not a save record: " },
        { ["import", "five slots", "out"], "is not a save the game can play: useAmulets holds 5 slots, not 4" },
        { ["import", "missing", "out"], "save import: cannot read " },
        { ["import", "unknown amulet", "out"], "unknown amulet: useAmulets[2]: amulet 999 is not in the catalogue" },
        { ["import", "unknown unlocked amulet", "out"], "unknown unlocked amulet: unlockAmulets[0]: amulet -3 is not in the catalogue" },
        { ["import", "unknown level", "out"], "unknown level: levelData[1]: level 0:7 is not in the catalogue" },
        { ["import", "valid", "no folder/out"], "save import: cannot write " },
        { ["show"], SaveCommand.Usage },
        { ["export", "a", "b"], SaveCommand.Usage },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_damaged_or_unreadable_input_says_what_is_wrong_and_exits_with_2(string[] args, string message)
    {
        // The first argument is the command and stays as it is; each later one becomes a path in
        // the test folder. A lone "show" therefore stays a single argument and earns the usage
        // text.
        var paths = args.Select((arg, i) => i == 0 ? arg : Input(arg)).ToArray();

        Assert.Equal(2, Run(paths));

        Assert.Contains(message, _error.ToString());
        // A refused import must not leave a save behind. Rows for show never name this path, so
        // the check holds for them without effect.
        Assert.False(System.IO.File.Exists(Path.Combine(_folder, "out")));
    }

    // A record that reads but names what the catalogue lacks: the JSON is printed, and each value on standard error.
    [Fact]
    public void Show_prints_a_record_with_unknown_values_and_names_each_field_with_exit_2()
    {
        var save = Path.Combine(_folder, "GameData");
        // Built in memory and stored directly, because import refuses a record that names unknown
        // values.
        var data = SaveJson.Read(Json);
        data.useAmulets[2] = 999;
        // The second level keeps locationId 1, so its id becomes -1:1, as the expected message
        // spells it.
        data.levelData[1].id.actId = -1;
        SaveFile.Store(save, data);

        Assert.Equal(2, Run("show", save));

        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(SaveJson.Write(data)), JsonNode.Parse(_output.ToString())), _output.ToString());
        // The whole list is compared, so an extra message or another order fails too: levels come
        // before amulets.
        Assert.Equal(
            [$"save show: {save}: levelData[1]: level -1:1 is not in the catalogue; the game would drop it",
                $"save show: {save}: useAmulets[2]: amulet 999 is not in the catalogue; the game would drop it"],
            _error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    // Winning the last level opens the level after it, which the catalogue lacks: the game's own record.
    [Fact]
    public void The_record_the_game_writes_after_its_last_level_imports_and_shows_with_exit_0()
    {
        var data = new GameData();
        data.levelData.Clear();
        // Five locations to an act: level 14 is 2:4, the last one scored, and level 15 is 3:0 with
        // score 0, the opened level that the catalogue lacks.
        for (int level = 0; level < 16; level++)
            data.levelData.Add(new LevelData { id = new Id(level / 5, level % 5), score = level < 15 ? 500 : 0 });
        var json = File("after the end.json", SaveJson.Write(data));
        var save = Path.Combine(_folder, "GameData");

        Assert.Equal(0, Run("import", json, save));
        Assert.Equal(0, Run("show", save));

        Assert.Empty(_error.ToString());
    }

    [Theory]
    [InlineData("show")]
    [InlineData("import")]
    public void Broken_content_is_exit_3_with_the_reason(string command)
    {
        var content = Directory.CreateDirectory(Path.Combine(_folder, "content")).FullName;
        // The JSON stops inside the acts array, so the content cannot be parsed.
        System.IO.File.WriteAllText(Path.Combine(content, "LocationData.json"), "{ \"$type\": \"LocationData\", \"acts\": [");
        var save = Path.Combine(_folder, "GameData");
        // Both commands get valid input here, which leaves the content as the only thing that can
        // fail.
        SaveFile.Store(save, new GameData());
        string[] args = command == "show" ? ["show", save] : ["import", File("save.json", Json), Path.Combine(_folder, "out")];

        // Calls the command directly, because the Run helper passes the default content root.
        Assert.Equal(3, SaveCommand.Run(args, _output, _error, content));

        Assert.Contains("LocationData", _error.ToString());
        // Lines of a .NET stack trace start with this text; the user should get the reason alone.
        Assert.DoesNotContain("   at ", _error.ToString());
        Assert.False(System.IO.File.Exists(Path.Combine(_folder, "out")));
    }

    /// <summary>
    /// Writes the file that a key of the failure table stands for and returns its path. Other
    /// names, such as "missing", "out" and "no folder/out", only get a path, with nothing created
    /// there.
    /// </summary>
    private string Input(string name)
    {
        var valid = SaveFile.Encode(new GameData());
        var threeSlots = new GameData();
        threeSlots.useAmulets.RemoveAt(0);
        // "truncated" is a valid save without its last 20 bytes, so its beginning still reads as a
        // save, whereas "text" fails at the header.
        return name switch
        {
            "truncated" => File(name, valid[..^20]),
            "text" => File(name, "GameData"u8.ToArray()),
            "three slots" => File(name, SaveFile.Encode(threeSlots)),
            "not json" => File(name, "{ levelData: "),
            "missing field" => File(name, Without(Json, "useAmulets")),
            "unknown field" => File(name, Json.Replace("\"kills\": 9,", "\"kills\": 9, \"stars\": 2,")),
            "null list" => File(name, Json.Replace("[3, 1]", "null")),
            "five slots" => File(name, Json.Replace("[3, -1, -1, 1]", "[3, -1, -1, 1, 0]")),
            "unknown amulet" => File(name, Json.Replace("[3, -1, -1, 1]", "[3, -1, 999, 1]")),
            "unknown unlocked amulet" => File(name, Json.Replace("[3, 1]", "[-3, 1]")),
            "unknown level" => File(name, Json.Replace("\"locationId\": 1", "\"locationId\": 7")),
            "valid" => File(name, Json),
            _ => Path.Combine(_folder, name),
        };
    }

    /// <summary>
    /// Removes a top-level field through the parsed tree, so the result stays well-formed JSON and
    /// only the missing field can be the complaint.
    /// </summary>
    private static string Without(string json, string field)
    {
        var node = JsonNode.Parse(json)!.AsObject();
        node.Remove(field);
        return node.ToJsonString();
    }

    private int Run(params string[] args) => SaveCommand.Run(args, _output, _error, GameContent.defaultRoot);

    private string File(string name, string text) => File(name, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// These helpers hide the File class inside this type, which is why the tests write
    /// System.IO.File in full.
    /// </summary>
    private string File(string name, byte[] bytes)
    {
        var path = Path.Combine(_folder, name);
        System.IO.File.WriteAllBytes(path, bytes);
        return path;
    }
}
