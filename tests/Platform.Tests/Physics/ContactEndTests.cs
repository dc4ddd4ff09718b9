/*
 * Follows contacts through the events that a log on one of the colliders records, in cases where
 * no ordinary movement apart ends or starts them. One group takes a touching collider away by
 * disabling, deactivating or destroying it and expects an exit; another lets a ball fall asleep
 * and checks that its contacts go on, end or begin as the things around it change. Tests first
 * step until the contact or the sleep exists, then make the change, then step again, because
 * events arrive during steps. The last test checks that a finished contact doesn't keep a
 * destroyed collider in memory.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

/// <summary>Contacts that end because a collider goes away, and contacts that must survive sleep.</summary>
public sealed class ContactEndTests : PhysicsFixture
{
    /// <summary>
    /// End carries these out. They differ in what is left: disabling or destroying the collider
    /// leaves the ball and its body in the scene, while the other two take the whole object out of
    /// play.
    /// </summary>
    public enum Ending
    {
        DisableCollider,
        DeactivateObject,
        DestroyObject,
        DestroyCollider,
    }

    public static TheoryData<Ending, bool> Endings => new()
    {
        // how the ball's collider goes, whether the ball rests in a trigger (else on solid ground)
        { Ending.DisableCollider, true },
        { Ending.DeactivateObject, true },
        { Ending.DestroyObject, true },
        { Ending.DestroyCollider, true },
        { Ending.DisableCollider, false },
        { Ending.DeactivateObject, false },
        { Ending.DestroyObject, false },
        { Ending.DestroyCollider, false },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_collider_that_goes_while_touching_sends_one_exit(Ending ending, bool inTrigger)
    {
        // In the trigger case the ball floats at the centre of the zone without gravity; otherwise
        // it starts at y = 0.5, exactly one radius above the ground. Either way it touches from
        // the start and stays there.
        var floor = inTrigger ? Box("floor", Vector3.Zero, new Vector3(4f, 2f, 4f), trigger: true) : Ground();
        var ball = Ball("ball", new Vector3(0f, inTrigger ? 0f : 0.5f, 0f), 0.5f);
        ball.GetComponent<Rigidbody>()!.useGravity = !inTrigger;
        // The log sits on the floor and not on the ball, because the floor is still there to hear
        // the exit after the ball has gone.
        var floorLog = Log(floor);
        Steps(10);

        End(ball, ending);
        Steps(5);

        string kind = inTrigger ? "Trigger" : "Collision";
        // Ten steps of touching come down to a single stay entry in the folded list. The exit must
        // be last, so neither a second exit nor a stay may follow it.
        Assert.Equal([$"{kind}Enter:ball", $"{kind}Stay:ball", $"{kind}Exit:ball"], floorLog.Folded());
    }

    [Fact]
    public void A_re_enabled_collider_touches_anew_after_its_exit()
    {
        var zone = Box("zone", Vector3.Zero, new Vector3(4f, 2f, 4f), trigger: true);
        var ball = Ball("ball", Vector3.Zero, 0.5f, BodyKind.Kinematic);
        var log = Log(zone);
        Steps(3);

        var sphere = ball.GetComponent<SphereCollider>()!;
        // No step runs between the two lines, so at the next step the collider looks as it did
        // before. The exit and the new enter must be reported all the same.
        sphere.enabled = false;
        sphere.enabled = true;
        Steps(3);

        Assert.Equal(["TriggerEnter:ball", "TriggerStay:ball", "TriggerExit:ball", "TriggerEnter:ball", "TriggerStay:ball"], log.Folded());
        // The folded list alone might not show an enter sent twice in a row, so the plain count is
        // checked too.
        Assert.Equal(2, log.Count("TriggerEnter:ball"));
    }

    [Fact]
    public void A_sleeping_body_keeps_its_contacts_and_hears_when_they_end()
    {
        Ground();
        var zone = Box("zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var ball = Ball("ball", new Vector3(0f, 0.5f, 0f), 0.5f);
        var log = Log(ball);
        var rb = ball.GetComponent<Rigidbody>()!;
        world.RunUntil(rb.IsSleeping, what: "the ball to fall asleep");
        int stepsAsleep = 0;
        // Events from the landing are dropped, so the counts below cover just the steps spent
        // asleep.
        log.events.Clear();
        for (; stepsAsleep < 20; stepsAsleep++)
            Steps();

        // Had the ball woken, the stays would prove nothing about sleeping bodies. Asleep, it must
        // still get one stay per step from the zone and one from the ground.
        Assert.True(rb.IsSleeping());
        Assert.Equal(stepsAsleep, log.Count("TriggerStay:zone"));
        Assert.Equal(stepsAsleep, log.Count("CollisionStay:ground"));

        zone.SetActive(false);
        Steps();
        Assert.Equal(1, log.Count("TriggerExit:zone"));
        // Losing the zone must end that contact alone; the ball still rests on the ground.
        Assert.DoesNotContain("CollisionExit:ground", log.events);
    }

    [Fact]
    public void A_trigger_switched_on_around_a_sleeping_body_reports_it()
    {
        Ground();
        var ball = Ball("ball", new Vector3(0f, 0.5f, 0f), 0.5f);
        var rb = ball.GetComponent<Rigidbody>()!;
        world.RunUntil(rb.IsSleeping, what: "the ball to fall asleep");
        // The zone appears when the ball is already asleep, so the overlap has to be found without
        // the ball moving into it.
        var zone = Box("zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), trigger: true);
        var log = Log(zone);

        Steps(3);

        Assert.Equal(["TriggerEnter:ball", "TriggerStay:ball"], log.Folded());
    }

    [Fact]
    public void A_kinematic_body_pushing_a_sleeping_one_wakes_it()
    {
        Ground();
        var ball = Ball("ball", new Vector3(0f, 0.5f, 0f), 0.5f);
        var rb = ball.GetComponent<Rigidbody>()!;
        world.RunUntil(rb.IsSleeping, what: "the ball to fall asleep");
        // The pusher's front face starts at x = -1.5 and the ball's side is at -0.5. At 0.05 m a
        // step they meet after about 20 steps, and the other 20 push the ball on by about a metre.
        var pusher = Box("pusher", new Vector3(-2f, 0.5f, 0f), Vector3.One, BodyKind.Kinematic);
        var pusherBody = pusher.GetComponent<Rigidbody>()!;
        var log = Log(ball);

        for (int i = 0; i < 40; i++)
        {
            pusherBody.MovePosition(pusher.transform.position + new Vector3(0.05f, 0f, 0f));
            Steps();
        }

        Assert.True(ball.transform.position.X > 0.5f, $"the ball stayed at {ball.transform.position}");
        // One enter means the contact held while the ball was pushed and did not break and form
        // again.
        Assert.Equal(1, log.Count("CollisionEnter:pusher"));
    }

    [Fact]
    public void A_destroyed_body_is_not_kept_alive_by_the_contacts_it_had()
    {
        Ground();
        var gone = RestABallThenDestroyIt();
        // These steps let the contact end and be cleared before the check for collection.
        Steps(5);

        Assert.True(TestKit.Collected.IsGone(gone), "the finished contact still holds the ball's collider");
    }

    // Kept out of line so no local of the test holds the ball.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<SphereCollider> RestABallThenDestroyIt()
    {
        var ball = Ball("ball", new Vector3(0f, 0.5f, 0f), 0.5f);
        // The ball has to touch the ground for a while first; without a contact there would be
        // nothing that could hold on to its collider.
        Steps(10);
        var sphere = ball.GetComponent<SphereCollider>()!;
        Object.Destroy(ball);
        return new WeakReference<SphereCollider>(sphere);
    }

    private static void End(GameObject ball, Ending ending)
    {
        // Fetched before the switch, while the ball still has its collider.
        var sphere = ball.GetComponent<SphereCollider>()!;
        switch (ending)
        {
            case Ending.DisableCollider:
                sphere.enabled = false;
                break;
            case Ending.DeactivateObject:
                ball.SetActive(false);
                break;
            case Ending.DestroyObject:
                Object.Destroy(ball);
                break;
            case Ending.DestroyCollider:
                Object.Destroy(sphere);
                break;
        }
    }
}
