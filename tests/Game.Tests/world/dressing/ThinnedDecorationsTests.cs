/*
 * Places many thinned copies of a rock in a level and checks that starting it removes a fair part
 * of them. The survivors must still have their collider.
 */
using System.Numerics;
using GameTests.world.hazards;
using Platform.Physics;
using Platform.Scenes;

namespace GameTests.world.dressing;

public sealed class ThinnedDecorationsTests : IDisposable
{
    private readonly HazardRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Some_thinned_copies_are_gone_at_start_and_the_rest_stand_whole()
    {
        const int copies = 60;
        var placed = new List<GameObject>();
        // The copies stand 3 apart along the track.
        for (int i = 0; i < copies; i++)
            placed.Add(_rig.Place(ThinnedDecorations.Of(Decorations.Rock), new Vector3(0f, 0f, 20f + i * 3f)));

        _rig.level.world.Step(2);

        var standing = placed.FindAll(static copy => !copy.isDestroyed);
        // The draw is random, so the bounds are wide: of 60 copies, 15 to 45 may remain.
        Assert.InRange(standing.Count, copies / 4, copies * 3 / 4);
        Assert.All(standing, static copy => Assert.NotNull(copy.GetComponentInChildren<BoxCollider>()));
    }
}
