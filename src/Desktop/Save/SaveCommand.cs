/*
 * Runs the save subcommands and returns the process's exit code. Run picks Show or Import by the
 * shape of the arguments. Both load a record, ask SaveRules whether it is playable, and send
 * failures through Fail, which prints to the error writer; results go to the output writer.
 */
using System.Text.Json;
using Data;

namespace Desktop.Save;

/// <summary>
/// "save show FILE" prints a save file as JSON; "save import JSON FILE" writes one from JSON, atomically.
/// Whatever is wrong with an input is printed, with exit code 2.
/// </summary>
internal static class SaveCommand
{
    public const string Usage = "usage: save show FILE | save import JSON FILE";

    private const int Failed = 2;

    /// <summary>
    /// The patterns match the exact argument count and lower-case words; anything else prints the
    /// usage and returns 2.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter error) => args switch
    {
        ["show", var file] => Show(file, output, error),
        ["import", var json, var file] => Import(json, file, output, error),
        _ => Fail(error, Usage),
    };

    private static int Show(string file, TextWriter output, TextWriter error)
    {
        GameData data;
        try
        {
            data = SaveFile.Load(file);
        }
        catch (SaveFileException e)
        {
            return Fail(error, $"save show: {file} is not a readable save file: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only I/O and access errors become messages here; other exceptions reach the caller.
            return Fail(error, $"save show: cannot read {file}: {e.Message}");
        }
        // Printed before the rules are checked, so an unplayable record can still be inspected:
        // its JSON goes to output, the problem to error, and the exit code is 2.
        output.WriteLine(SaveJson.Write(data));
        // The record reads, but the game would set it aside and start afresh.
        return SaveRules.Problem(data) is { } problem ? Fail(error, $"save show: the game cannot play from {file}: {problem}") : 0;
    }

    private static int Import(string json, string file, TextWriter output, TextWriter error)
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
        // Checked before Store, so a rejected record leaves the destination file untouched.
        if (SaveRules.Problem(data) is { } problem)
            return Fail(error, $"save import: {json} is not a save the game can play: {problem}");
        return Store(data, file, output, error);
    }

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
    /// Returns the failure code so that callers can report and leave in one expression.
    /// </summary>
    private static int Fail(TextWriter error, string message)
    {
        error.WriteLine(message);
        return Failed;
    }
}
