/*
 * Counts reflected arrows through the level report. ShotsReturned is started before the level
 * loads and stays on across a reload, so the tests can see the count begin again with each level.
 */
using System.Numerics;
using Desktop.Host;
using Platform.Scenes;

namespace DesktopTests.Host;

/// <summary>Level 0:0 with arrows sent back from before the player, and the report's count of them read.</summary>
public sealed class ShotsReturnedTests : IDisposable
{
    private readonly ReportLevel _level = new();
    private readonly ShotsReturned _returned;

    public ShotsReturnedTests()
    {
        _returned = ShotsReturned.Start();
        _level.Start();
    }

    public void Dispose()
    {
        _returned.Dispose();
        _level.Dispose();
    }

    private static int Reported() => LevelReport.OfRunningLevel()!.shotsReturned;

    private void SendBack(int arrows)
    {
        // The arrows start 2 units ahead of the player along Z and are aimed 20 units further on,
        // away from the player.
        var ahead = GameManager.Instance!.playerController.transform.position + new Vector3(0f, 0f, 2f);
        for (int i = 0; i < arrows; i++)
        {
            // Each arrow is reflected by a direct call, so no enemy has to shoot and no player
            // move has to be timed.
            var arrow = Object.Instantiate(Templates.Get(ShotTemplates.Arrow), ahead, Quaternion.Identity).GetComponent<Projectile>()!;
            arrow.InitReflectedProjectile(ahead + new Vector3(0f, 0f, 20f), WeightType.Light, ahead);
        }
        _level.world.Step();
    }

    [Fact]
    public void Every_shot_sent_back_is_counted_and_a_new_level_starts_from_none()
    {
        Assert.Equal(0, Reported());
        SendBack(3);
        Assert.Equal(3, Reported());

        _level.Start();
        Assert.Equal(0, Reported());
        // A count carried over from the first level would make this 4 instead of 1.
        SendBack(1);

        Assert.Equal(1, Reported());
    }
}
