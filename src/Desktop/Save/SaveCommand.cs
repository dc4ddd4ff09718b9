/*
 * Runs two console commands on save records, each going through the same two checks: SaveRules
 * first, then a catalogue built from the game's content. Run picks the command from the shape of
 * the arguments, and every step hands its exit code back up, 0 meaning success. Show prints the
 * record before checking it, while Import checks first and writes only a record that passes both.
 * Nothing is kept between calls; results go to the output writer and complaints to the error
 * writer.
 */
using System.Text.Json;
using Data;
using Platform.Content;

namespace Desktop.Save;

/// <summary>
/// "save show FILE" prints a save file as JSON; "save import JSON FILE" writes one from JSON, atomically.
/// Whatever is wrong with an input is printed, with exit code 2; content the record cannot be checked
/// against is exit code 3, as for a run.
/// </summary>
internal static class SaveCommand
{
    public const string Usage = "usage: save show FILE | save import JSON FILE";

    private const int Failed = 2;
    private const int BrokenContent = 3;

    /// <param name="contentRoot">The content whose catalogue a record is checked against (the game's own).</param>
    public static int Run(string[] args, TextWriter output, TextWriter error, string contentRoot) => args switch
    {
        ["show", var file] => Show(file, output, error, contentRoot),
        ["import", var json, var file] => Import(json, file, output, error, contentRoot),
        _ => Fail(error, Usage),
    };

    /// <summary>
    /// The JSON goes to output before the checks, so a caller can get a full record together with
    /// exit code 2 or 3.
    /// </summary>
    private static int Show(string file, TextWriter output, TextWriter error, string contentRoot)
    {
        GameData data;
        try
        {
            data = SaveFile.Load(file);
        }
        catch (SaveFileException e)
        {
            // A file that opens but does not decode lands here; one that cannot be opened or read
            // falls to the next catch. Both return 2, and only the message tells them apart.
            return Fail(error, $"save show: {file} is not a readable save file: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(error, $"save show: cannot read {file}: {e.Message}");
        }
        output.WriteLine(SaveJson.Write(data));
        // The record reads, but the game would set it aside and start afresh.
        if (SaveRules.Problem(data) is { } problem)
            return Fail(error, $"save show: the game cannot play from {file}: {problem}");
        return CheckAgainstCatalogue(data, "save show", file, "; the game would drop it", error, contentRoot);
    }

    private static int Import(string json, string file, TextWriter output, TextWriter error, string contentRoot)
    {
        GameData data;
        try
        {
            data = SaveJson.Read(File.ReadAllText(json));
        }
        catch (JsonException e)
        {
            return Fail(error, $"save import: {json} is not a save record: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(error, $"save import: cannot read {json}: {e.Message}");
        }
        // Runs before the catalogue check, so a record that breaks the rules returns 2 even when
        // the content is broken too.
        if (SaveRules.Problem(data) is { } problem)
            return Fail(error, $"save import: {json} is not a save the game can play: {problem}");
        int checkedCode = CheckAgainstCatalogue(data, "save import", json, "", error, contentRoot);
        // Store is reached only on code 0, so a refused record leaves the target file untouched.
        return checkedCode == 0 ? Store(data, file, output, error) : checkedCode;
    }

    // Each value the catalogue lacks on a line of its own, named by its field.
    private static int CheckAgainstCatalogue(GameData data, string command, string file, string consequence, TextWriter error, string contentRoot)
    {
        SaveCatalogue catalogue;
        try
        {
            catalogue = LoadCatalogue(contentRoot);
        }
        catch (Exception e) when (e is ContentException or DirectoryNotFoundException)
        {
            // Here the content is at fault, not the record, hence the separate code. A missing
            // catalogue asset also arrives this way, through the ContentException that Require
            // throws.
            error.WriteLine($"{command}: cannot check {file} against the game's content: {e.Message}");
            return BrokenContent;
        }
        var problems = catalogue.Problems(data);
        // Prints all the problems before returning, so one run shows everything there is to
        // correct; three problems give three lines and a single exit code 2.
        foreach (var problem in problems)
            error.WriteLine($"{command}: {file}: {problem}{consequence}");
        return problems.Count == 0 ? 0 : Failed;
    }

    private static SaveCatalogue LoadCatalogue(string contentRoot) =>
        Host.ContentReader.Read(contentRoot, content =>
            new SaveCatalogue(Require<LocationData>(content, contentRoot, "LocationData").acts, Require<AmuletsSO>(content, contentRoot, "AmuletsSO")));

    /// <summary>
    /// Turns a null from Load into a ContentException naming the expected JSON file, so absent
    /// content is reported like unreadable content instead of failing later on a null.
    /// </summary>
    private static T Require<T>(ContentRegistry content, string contentRoot, string name)
        where T : class =>
        content.Load<T>(name) ?? throw new ContentException(contentRoot, [new ContentError($"content/{name}.json", "", "missing; the save's catalogue is read from it")]);

    private static int Store(GameData data, string file, TextWriter output, TextWriter error)
    {
        try
        {
            SaveFile.Store(file, data);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail(error, $"save import: cannot write {file}: {e.Message}");
        }
        output.WriteLine($"Wrote {file}: {data.levelData.Count} open levels, {data.unlockAmulets.Count} amulets unlocked.");
        return 0;
    }

    /// <summary>
    /// Returns the code as well as printing, so callers can report and leave in one statement.
    /// </summary>
    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine(message);
        return Failed;
    }
}
