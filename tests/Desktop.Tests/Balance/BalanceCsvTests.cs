/*
 * Writes two hand-made rows to memory and compares the whole text, which pins the column order,
 * the row order and the point as decimal mark. Line endings are normalised first, so the
 * platform's own newline does not matter.
 */
using System.Text;
using Desktop.Balance;

namespace DesktopTests.Balance;

public class BalanceCsvTests
{
    [Fact]
    public void The_rows_go_under_a_header_one_run_a_line()
    {
        var rows = new[]
        {
            new BalanceRow(0.5f, 7, 2, 4, BalanceRow.Victory, 2, 61.5, 3, 1, 4, 2),
            new BalanceRow(1f, 8, 0, 0, "GameOver", 0, 12.125, 0, 2, 0, 0),
        };
        using var stream = new MemoryStream();

        BalanceCsv.Write(rows, stream);

        Assert.Equal(
            "skill,seed,act,location,result,stars,seconds,kills,deaths,ailmentsFilled,health\n"
            + "0.5,7,2,4,Victory,2,61.5,3,1,4,2\n"
            + "1,8,0,0,GameOver,0,12.125,0,2,0,0\n",
            Encoding.UTF8.GetString(stream.ToArray()).ReplaceLineEndings("\n"));
    }
}
