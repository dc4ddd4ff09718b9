/*
 * Checks which puffs the player's steps raise on a given ground surface. The rig is started, the
 * surface is set on its sounds, and 0.9 seconds of steps run before the scene's root objects are
 * searched for puffs by name.
 */
using GameTests.enemies;
using GameTests.effects.feedback;

namespace GameTests.templates.effects;

public sealed class FootstepPuffTests : IDisposable
{
    private readonly SoundRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Columns: the surface underfoot, the puff it kicks up ("" for none).
    [Theory]
    [InlineData(FSMaterial.Snow, "Snow step")]
    [InlineData(FSMaterial.Sand, "Sand step")]
    [InlineData(FSMaterial.Grass, "")]
    [InlineData(FSMaterial.Rock, "")]
    public void Steps_on_snow_and_sand_kick_up_puffs_at_the_feet_from_either_foot(FSMaterial surface, string puff)
    {
        _rig.Start();
        _rig.sounds.fsMaterial = surface;

        _rig.level.world.Run(0.9);

        // Both names are gathered whatever the surface, so a puff of the wrong kind fails the name
        // check instead of going unnoticed.
        var puffs = EnemyArena.Roots("Snow step").Concat(EnemyArena.Roots("Sand step")).ToList();
        if (puff.Length == 0)
        {
            Assert.Empty(puffs);
            return;
        }
        Assert.True(puffs.Count >= 2, $"{puffs.Count} puffs in 0.9 s of steps");
        Assert.All(puffs, p => Assert.Equal(puff, p.name));
        float feet = _rig.player.transform.position.Y - PlayerTemplate.HalfHeight;
        Assert.All(puffs, p => Assert.Equal(feet, p.transform.position.Y, 0.05f));
        // One puff on each side of X = 0 is required, so steps that all puffed from the same foot
        // would fail.
        Assert.Contains(puffs, p => p.transform.position.X < 0f);
        Assert.Contains(puffs, p => p.transform.position.X > 0f);
    }
}
