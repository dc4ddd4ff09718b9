/*
 * Fires each enemy shot from 30 m out and checks that its trail lies along the path flown. After
 * 0.4 seconds the shot's start and present position define a line, and every trail particle is
 * measured against it.
 */
using System.Numerics;
using GameTests.enemies;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates.enemies;

public sealed class ShotTrailTests : IDisposable
{
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    // Each enemy shot flies at the player from 30 m; a tenth of a second of its trail may drift off the line.
    [Theory]
    [InlineData(ShotTemplates.Arrow)]
    [InlineData(ShotTemplates.IceChunk)]
    [InlineData(ShotTemplates.ArcaneBolt)]
    public void A_shot_in_flight_leaves_a_trail_along_the_way_it_came(string template)
    {
        var from = new Vector3(0f, 1.5f, 30f);
        var shot = Object.Instantiate(Templates.Get(template), from, Quaternion.Identity).GetComponent<Projectile>()!;
        shot.Init(Vector3.Zero, shot.transform);

        _arena.world.Run(0.4);

        var trail = shot.GetComponentInChildren<ParticleSystem>()!;
        var now = shot.transform.position;
        // The shot flies towards lower Z. This check also guarantees that the division below is
        // not by zero.
        Assert.True(now.Z < from.Z - 2f, $"{template} did not fly: {now}");
        Assert.True(trail.particleCount > 3, $"{template} left {trail.particleCount} pieces");
        foreach (var piece in trail.particles)
        {
            Assert.InRange(piece.position.Z, now.Z - 0.5f, from.Z + 0.5f);
            // Finds the point of the flight line at the piece's own Z: from 30 to 20, a piece at
            // 25 gives 0.5. Clamping compares pieces slightly past either end with that end.
            float t = Math.Clamp((piece.position.Z - from.Z) / (now.Z - from.Z), 0f, 1f);
            float offLine = Vector3.Distance(piece.position, Vector3.Lerp(from, now, t));
            Assert.True(offLine < 0.6f, $"{template}: a piece {offLine:F2} m off the flight line");
        }
    }
}
