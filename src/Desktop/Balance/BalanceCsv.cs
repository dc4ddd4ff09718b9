using System.Globalization;
using System.Text;

namespace Desktop.Balance;

/// <summary>The rows of a balance run as comma-separated values, one run a line under a header.</summary>
internal static class BalanceCsv
{
    public const string Header = "skill,seed,act,location,result,stars,seconds,kills,deaths,ailmentsFilled,health";

    public static string Line(BalanceRow row) => string.Create(CultureInfo.InvariantCulture,
        $"{row.skill},{row.seed},{row.act},{row.location},{row.result},{row.stars},{row.seconds:0.###},{row.kills},{row.deaths},{row.ailmentsFilled},{row.health}");

    public static void Write(IEnumerable<BalanceRow> rows, Stream stream)
    {
        using var writer = new StreamWriter(stream, new UTF8Encoding(false), leaveOpen: true);
        writer.WriteLine(Header);
        foreach (var row in rows)
            writer.WriteLine(Line(row));
    }
}
