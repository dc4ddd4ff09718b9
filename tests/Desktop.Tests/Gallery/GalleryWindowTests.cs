/*
 * Runs the gallery command as a child process and judges it by its exit code, its printed lines
 * and the PNG files left on disk. The full run is compared name by name with the fixed list, then
 * each picture goes through ColoursOf to show that it is not flat. The other tests cover refusals:
 * a folder that cannot be used, and a start without a display, both ending with exit code 2 and no
 * pictures. Each test instance has its own temporary folder, deleted in Dispose, and the tests
 * that need a window are skipped when DisplayRunner gives a reason.
 */
using Raylib_cs;

namespace DesktopTests.Gallery;

/// <summary>The gallery command in a real window: every picture of the fixed set written, each showing something.</summary>
public sealed class GalleryWindowTests : IDisposable
{
    // The fixed set, as a maintainer looks for it; a picture added or renamed changes this list on purpose.
    private static readonly string[] _expected =
    [
        "act1-green-land-start", "act1-green-land-middle", "act1-green-land-end",
        "act2-the-wastes-start", "act2-the-wastes-middle", "act2-the-wastes-end",
        "act3-frozen-reach-start", "act3-frozen-reach-middle", "act3-frozen-reach-end",
        "enemy-grunt-05m", "enemy-grunt-15m", "enemy-guard-05m", "enemy-guard-15m", "enemy-brute-05m", "enemy-brute-15m",
        "enemy-archer-05m", "enemy-archer-15m", "enemy-thrower-05m", "enemy-thrower-15m", "enemy-caster-05m", "enemy-caster-15m",
        "enemy-grunt-15m-act2-the-wastes", "enemy-guard-15m-act2-the-wastes", "enemy-brute-15m-act2-the-wastes",
        "enemy-archer-15m-act2-the-wastes", "enemy-thrower-15m-act2-the-wastes", "enemy-caster-15m-act2-the-wastes",
        "enemy-grunt-15m-act3-frozen-reach", "enemy-guard-15m-act3-frozen-reach", "enemy-brute-15m-act3-frozen-reach",
        "enemy-archer-15m-act3-frozen-reach", "enemy-thrower-15m-act3-frozen-reach", "enemy-caster-15m-act3-frozen-reach",
        "enemy-grunt-windup", "enemy-guard-windup", "enemy-brute-windup", "enemy-archer-windup", "enemy-thrower-windup", "enemy-caster-windup",
        "enemy-grunt-flinch", "enemy-grunt-stunned",
        "prop-clay-pot", "prop-wooden-crate", "prop-exploding-barrel", "prop-bone-pile", "prop-carcass", "prop-snowman",
        "prop-iron-cage", "prop-glass-lantern", "prop-stone-pillar", "prop-ice-crystal", "prop-dead-tree",
        "pickup-heart", "pickup-helmet", "pickup-amulet-pedestal", "pickup-corpse",
        "shrine-altar-of-speed", "shrine-sacred-altar", "shrine-mysterious-mushroom", "shrine-ice-path",
        "dressing-tree", "dressing-pine", "dressing-rock", "dressing-stump", "dressing-dead-tree", "dressing-ribcage",
        "dressing-lava-rock", "dressing-skull", "dressing-snow-pine", "dressing-ice-crystal", "dressing-ice-rock", "dressing-metal-ruin",
        "hazard-spike-trap", "hazard-fire-trap", "hazard-frost-vent", "hazard-poison-thorns", "hazard-pit",
        "hazard-cannon-left", "hazard-cannon-right",
        "surfaces",
        "panel-loading", "panel-how-to-play", "panel-menu", "panel-amulets", "hud-gauges", "panel-pause", "panel-settings",
        "panel-finish", "panel-game-over", "panel-revive", "panel-tapping-game",
        "effect-blast-flash", "effect-hit-sparks", "effect-hit-splinters", "effect-hit-chips", "effect-hit-snow", "effect-hit-bone",
        "effect-shield-sparks", "effect-enemy-death", "effect-cannon-smoke", "effect-landing-dust", "effect-step-snow",
        "effect-pickup-glimmer", "effect-pickup-sparkle", "effect-trail-arrow", "effect-trail-ice-chunk", "effect-trail-arcane-bolt",
        "panel-menu-the-wastes", "panel-menu-frozen-reach",
    ];

    // Every fourth pixel each way is sampled. The loading screen is a plain field under a title, nearly all
    // one colour, so "not flat" asks for several colours and for the commonest not to fill the frame.
    private const int Step = 4;
    /// <summary>
    /// Counted after ColoursOf has merged near shades, so a smooth gradient within one 16-level
    /// band adds only one colour.
    /// </summary>
    private const int FewestColours = 8;
    /// <summary>
    /// At least 0.2% of the samples must differ from the commonest colour. A 1280 by 720 picture
    /// gives 320 × 180 = 57,600 samples, so 116 of them have to be something else.
    /// </summary>
    private const double MostOfOneColour = 0.998;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the pictures or the blocking
    /// file of another.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("bladepath-gallery-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Only a path: no test creates this folder, so its presence after a run shows that the game
    /// made it.
    /// </summary>
    private string pictures => Path.Combine(_folder, "pictures");

    [SkippableFact]
    public void The_gallery_writes_every_picture_of_the_set_and_none_is_flat()
    {
        // Null means a window can be opened; any other value is the reason, and it turns the test
        // into a skip instead of a failure.
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");

        var (exitCode, output) = DisplayRunner.RunGame(["gallery", pictures], TimeSpan.FromMinutes(5));

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        // Both sides are sorted with the same default comparer, so the order of the list above is
        // free. Comparing whole sequences catches a missing picture, an extra one and a renamed
        // one alike.
        var written = Directory.GetFiles(pictures, "*.png").Select(Path.GetFileNameWithoutExtension).Order().ToArray();
        Assert.Equal(_expected.Order(), written);
        foreach (string name in _expected)
        {
            // The command must also report each picture by file name as it goes, not just leave it
            // on disk.
            Assert.Contains($"{name}.png: ", output);
            var (colours, largestShare) = ColoursOf(Path.Combine(pictures, name + ".png"));
            // Both limits are needed: a few specks of many colours on an empty field pass the
            // first alone, and a frame split between two plain colours passes the second alone.
            Assert.True(colours >= FewestColours && largestShare <= MostOfOneColour,
                $"{name}.png looks flat: {colours} colours, the commonest on {largestShare:P0} of it");
        }
        Assert.Contains($"gallery: {_expected.Length} pictures in {pictures}", output);
    }

    // Columns: where the folder is asked for, and the reason the last line gives
    [SkippableTheory]
    [InlineData("under-a-file/pictures", "is a file, not a folder")]
    [InlineData("", "give the one folder to write the pictures into")]
    public void A_folder_the_gallery_cannot_use_is_refused_in_one_line(string place, string reason)
    {
        string? why = DisplayRunner.WhyNoDisplay();
        Skip.If(why is not null, $"Window test skipped: {why}.");
        // A folder cannot be made below a plain file, which is what makes the first case fail. The
        // second case never refers to it.
        File.WriteAllText(Path.Combine(_folder, "under-a-file"), "a file where a folder should be");

        // An empty place leaves the argument out altogether. Combining it with the folder would
        // give the test folder itself, a usable place, and the missing argument would go untested.
        var (exitCode, output) = DisplayRunner.RunGame(place.Length == 0 ? ["gallery"] : ["gallery", Path.Combine(_folder, place)], TimeSpan.FromMinutes(2));

        Assert.True(exitCode == 2, $"exit code {exitCode}:\n{output}");
        // Trimming and dropping empty entries removes carriage returns and the final newline, so
        // the last element is the last line with text in it.
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length > 0 && lines[^1].Contains(reason, StringComparison.Ordinal), $"expected the last line to give '{reason}':\n{output}");
        // Stack trace lines in .NET start with this text, so its absence shows that the refusal
        // was reported and not thrown out to the user.
        Assert.DoesNotContain("   at ", output);
        // Searches the whole test folder, so a picture written somewhere other than the requested
        // place is noticed too.
        Assert.Empty(Directory.GetFiles(_folder, "*.png", SearchOption.AllDirectories));
    }

    [SkippableFact]
    public void Without_a_display_the_gallery_says_so_and_writes_nothing()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display is checked on Linux");

        // A null value removes the variable from the child's environment, so the case runs the
        // same on a machine that does have a display. It starts the game through GameProcess
        // directly and needs no display check first.
        var run = GameProcess.Run(["gallery", pictures], new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.True(run.exitCode == 2, run.ToString());
        // The reason belongs on standard error and has to come first there; trimming only forgives
        // surrounding blank space.
        Assert.StartsWith("gallery: no display:", run.stderr.Trim());
        Assert.False(Directory.Exists(pictures), "the folder was made without a window to draw the pictures in");
    }

    // Colours to within 16 levels a channel, so one shade's noise counts as one colour.
    private static (int colours, double largestShare) ColoursOf(string png)
    {
        // Raylib keeps the pixels in unmanaged memory that the garbage collector does not free,
        // hence the unload in the finally block.
        var image = Raylib.LoadImage(png);
        try
        {
            var counts = new Dictionary<int, int>();
            int sampled = 0;
            for (int y = 0; y < image.Height; y += Step)
            {
                for (int x = 0; x < image.Width; x += Step)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Packs the top four bits of each channel into one number and leaves alpha
                    // out. Red 200, green 100, blue 50 become 12, 6 and 3, giving 12 × 256 + 6 ×
                    // 16 + 3 = 3171; red 207 gives the same key, red 208 another.
                    int key = (c.R >> 4) << 8 | (c.G >> 4) << 4 | c.B >> 4;
                    counts[key] = counts.GetValueOrDefault(key) + 1;
                    sampled++;
                }
            }
            return (counts.Count, (double)counts.Values.Max() / Math.Max(1, sampled));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
