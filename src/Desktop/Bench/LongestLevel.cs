/*
 * Starts a headless level so that the catalogue can be read, scans the locations of its acts for
 * the largest tile count, and shuts the engine down even if the scan throws.
 */
using Desktop.Host;

namespace Desktop.Bench;

/// <summary>The catalogue's level of most tiles, the first of them where several tie.</summary>
internal static class LongestLevel
{
    public static (int act, int location) Find()
    {
        var engine = HeadlessLevel.Start(0, 0);
        try
        {
            // Stays (0, 0), the first level, when no location has more than zero tiles.
            var longest = (0, 0);
            int mostTiles = 0;
            var acts = DataHolder.Instance!.acts;
            for (int act = 0; act < acts.Count; act++)
            {
                var locations = acts[act].locations;
                for (int location = 0; location < locations.Length; location++)
                {
                    if (locations[location].lenght > mostTiles)
                        (mostTiles, longest) = (locations[location].lenght, (act, location));
                }
            }
            return longest;
        }
        finally
        {
            engine.Shutdown();
        }
    }
}
