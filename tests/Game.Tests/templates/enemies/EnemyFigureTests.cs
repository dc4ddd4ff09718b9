/*
 * Checks how the enemy figures are built and how they move, by posing them in an arena and
 * measuring their parts. A test places or spawns an enemy, plays an animator state or deals a
 * blow, steps the world so the pose takes effect, then reads transforms and renderers found by
 * part name. The helpers at the end turn those transforms into single numbers, such as metres
 * ahead or degrees of tilt, which the tests compare before and after. Measurements must therefore
 * follow a step, and resting values must be taken before the pose or blow.
 */
using System.Numerics;
using GameTests.enemies;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates.enemies;

public sealed class EnemyFigureTests : IDisposable
{
    /// <summary>
    /// The wind-up test adds this to its clock once per world step, so its times are in seconds
    /// only while a step lasts a sixtieth of a second.
    /// </summary>
    private const double Frame = 1 / 60.0;

    // Enemies stand 35 m off, beyond any kind's sight, so they stay asleep and only what a test plays moves them.
    private readonly EnemyArena _arena = new EnemyArena().Start();

    public void Dispose() => _arena.Dispose();

    public static TheoryData<string> Kinds => new(EnemyTemplates.All);

    /// <summary>
    /// Single makes the lookup strict: a part that is missing, or a name used twice within one
    /// figure, throws instead of measuring the wrong piece.
    /// </summary>
    private static Transform Part(EnemyController enemy, string name) =>
        enemy.GetComponentsInChildren<Transform>(true).Single(t => t.gameObject.name == name);

    /// <summary>
    /// Renderers without a mesh stay in the list as null, so two figures compare position by
    /// position and a mesh missing from one shows up.
    /// </summary>
    private static ProceduralMesh?[] MeshesOf(EnemyController enemy) =>
        enemy.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.mesh).ToArray();

    // What a figure shows, by mesh: the same parts in the same places are the same outline.
    private static string Outline(EnemyController enemy) =>
        string.Join(",", MeshesOf(enemy).Where(m => m is not null).Select(m => m!.name).Order());

    [Fact]
    public void Every_kind_has_jointed_arms_and_legs_a_face_and_an_outline_of_its_own_made_of_meshes_it_shares()
    {
        var outlines = new Dictionary<string, string>();
        foreach (var kind in EnemyTemplates.All)
        {
            var enemy = _arena.Place<EnemyController>(kind, new Vector3(0f, 0f, 35f));
            foreach (var part in (string[])["UpperArm_R", "Forearm_R", "UpperArm_L", "Forearm_L", "Thigh_R", "Shin_R", "Thigh_L", "Shin_L", "Face", "Torso"])
                Assert.NotNull(Part(enemy, part).GetComponent<MeshRenderer>()!.mesh);
            // The lower limb must hang directly from its joint; otherwise turning the elbow or
            // knee would not carry it.
            Assert.Same(Part(enemy, "Elbow_R"), Part(enemy, "Forearm_R").parent);
            Assert.Same(Part(enemy, "Knee_L"), Part(enemy, "Shin_L").parent);

            var again = _arena.Place<EnemyController>(kind, new Vector3(3f, 0f, 35f));
            Assert.Equal(MeshesOf(enemy), MeshesOf(again));
            outlines.Add(kind, Outline(enemy));
        }

        // Two kinds with the same outline would collapse into one distinct value and leave the
        // right side smaller than the number of kinds.
        Assert.Equal(outlines.Count, outlines.Values.Distinct().Count());
    }

    [Fact]
    public void Enemies_placed_side_by_side_do_not_breathe_in_step()
    {
        var one = _arena.Place<EnemyController>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 35f));
        var other = _arena.Place<EnemyController>(EnemyTemplates.Grunt, new Vector3(1.5f, 0f, 35f));
        _arena.world.Run(0.3);

        float Chest(EnemyController enemy) => Part(enemy, "Torso").GetComponent<MeshRenderer>()!.size.Z;
        // The torso's depth stands for the breath. The two are compared to three decimals, so a
        // difference that vanishes in that rounding counts as breathing in step.
        Assert.NotEqual(Chest(one), Chest(other), 3);
    }

    [Fact]
    public void The_run_swings_each_leg_forward_in_turn_and_the_arms_against_them()
    {
        var grunt = _arena.Place<EnemyController>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 35f));

        // The two phases are half a cycle apart, so the legs should have changed places between
        // them.
        var (rightKnee, leftKnee, rightHand) = Stride(grunt, 0.25f);
        var (rightKneeLater, leftKneeLater, rightHandLater) = Stride(grunt, 0.75f);

        // The margins apply in opposite directions: the right knee leads by over 0.2 m at first
        // and trails by over 0.2 m later. The right hand is checked the other way round, further
        // back while its own knee is ahead.
        Assert.True(rightKnee > leftKnee + 0.2f && rightKneeLater < leftKneeLater - 0.2f,
            $"the right knee ahead by {rightKnee - leftKnee} then {rightKneeLater - leftKneeLater} m");
        Assert.True(rightHand < rightHandLater - 0.1f, $"the right hand {rightHand} then {rightHandLater} m ahead");
    }

    // Per kind: the striking hand is near the height of its wind-up well before the blow lands, and
    // that wind-up moves it a good way from where it rests: nine tenths of the way out by then.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_shows_its_wind_up_at_least_three_tenths_of_a_second_before_its_blow_lands(string kind)
    {
        var enemy = _arena.Spawn<EnemyController>(kind, new Vector3(0f, 0f, 35f));
        // A negative hitAt means no blow yet. The handler copies the clock as it stands when the
        // event fires, and a step's time is added only after the step, so a blow landing during a
        // step is stamped with the time at which that step began.
        double clock = 0, hitAt = -1;
        enemy.attackComponent.HitAttackEvent += () => hitAt = clock;
        _arena.world.Step(2);
        var hand = Part(enemy, "Hand_R");
        // The resting place is stored before the attack plays, because every later distance is
        // measured from it.
        var rest = hand.position;

        enemy.animator.Play(EnemyPose.AttackState);
        var reach = new List<(double at, float metres)>();
        // The three-second limit makes a kind that never strikes fail the assertion below instead
        // of looping for ever.
        while (hitAt < 0 && clock < 3)
        {
            _arena.world.Step();
            clock += Frame;
            reach.Add((clock, Vector3.Distance(hand.position, rest)));
        }

        Assert.True(hitAt > 0, "the blow never landed");
        float most = reach.Max(r => r.metres);
        // Finds the first moment the hand is nine tenths of its furthest distance out. If the
        // furthest is 0.5 m, that is the first sample at 0.45 m or more; with the blow at 0.8 s it
        // must come by 0.5 s. The furthest sample itself qualifies, so First finds one.
        var wound = reach.First(r => r.metres >= 0.9f * most);
        Assert.True(most > 0.3f, $"the hand moves only {most} m");
        Assert.True(wound.at <= hitAt - 0.3, $"wound up at {wound.at:0.00} s, the blow lands at {hitAt:0.00} s");
    }

    [Fact]
    public void The_throwers_chunk_leaves_its_hand_with_the_throw_and_is_back_for_the_next()
    {
        var thrower = _arena.Spawn<RangeEnemy>(EnemyTemplates.Thrower, new Vector3(0f, 0f, 35f));
        var chunk = Part(thrower, "Ice chunk").GetComponent<MeshRenderer>()!;
        bool thrown = false;
        thrower.attackComponent.HitAttackEvent += () => thrown = true;
        _arena.world.Step();

        thrower.animator.Play(EnemyPose.AttackState);
        _arena.world.RunUntil(() => thrown, 2, "the throw");
        _arena.world.Step();
        // Visibility is saved right after the throw, since the second that runs next is expected
        // to bring the chunk back.
        bool heldAtTheThrow = chunk.visible;
        _arena.world.Run(1);

        Assert.False(heldAtTheThrow);
        Assert.True(chunk.visible);
    }

    // Columns: the kind, the state it is held in at each twentieth of its clip.
    [Theory]
    [InlineData(EnemyTemplates.Grunt, "Move")]
    [InlineData(EnemyTemplates.Grunt, "Knockback")]
    [InlineData(EnemyTemplates.Brute, "Attack")]
    [InlineData(EnemyTemplates.Thrower, "Attack")]
    public void The_lower_foot_stays_on_the_ground_however_the_legs_bend(string kind, string state)
    {
        var enemy = _arena.Place<EnemyController>(kind, new Vector3(0f, 0f, 35f));
        // With the animator's speed at zero, the clip holds at the phase each Play asks for, so
        // the step poses the figure without moving it on.
        enemy.animator.speed = 0f;
        for (int step = 0; step < 20; step++)
        {
            enemy.animator.Play(state, step / 20f);
            _arena.world.Step();
            // Only the lower of the two feet is judged, so one may lift freely. The absolute value
            // in the check rejects a foot sunk into the ground as well as one floating over it.
            float lowest = MathF.Min(Sole(enemy, "Shin_R"), Sole(enemy, "Shin_L"));
            Assert.True(MathF.Abs(lowest) < 0.04f, $"at {step / 20f:0.00} of {state} the lower foot is {lowest:0.000} m off the ground");
        }
    }

    [Fact]
    public void A_hit_snaps_the_head_back_then_leaves_it_hanging_forward_dazed()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 35f));
        _arena.world.Step(2);
        float upright = HeadAhead(grunt);

        grunt.ApplyDamage(Blow(1), 1f);
        // Four steps are short enough to catch the head thrown back; the further 0.3 seconds let
        // it swing through to the dazed pose.
        _arena.world.Step(4);
        float snapped = HeadAhead(grunt);
        _arena.world.Run(0.3);
        float dazed = HeadAhead(grunt);

        Assert.True(snapped < upright - 0.1f, $"the head went from {upright} to {snapped} m ahead of the hips");
        Assert.True(dazed > upright + 0.05f, $"dazed, the head hangs {dazed} m ahead of the hips (upright {upright})");
    }

    [Fact]
    public void A_hit_flashes_the_body_for_a_moment_but_not_the_eyes()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 35f));
        _arena.world.Step();
        var torso = Part(grunt, "Torso").GetComponent<MeshRenderer>()!;
        // The materials are kept from before the hit because the checks compare references: the
        // torso must change to another material and return to this very one, while the eye must
        // keep its own throughout.
        var own = torso.material;
        var eye = grunt.eyes[0].eyesList[0].GetComponent<MeshRenderer>()!;
        var eyes = eye.material;

        grunt.ApplyDamage(Blow(1), 1f);
        _arena.world.Step();

        Assert.NotSame(own, torso.material);
        Assert.True(Brightness(torso.material!.color) > Brightness(own!.color) + 0.5f, $"flashed {torso.material.color} over {own.color}");
        Assert.Same(eyes, eye.material);
        _arena.world.Run(0.3);
        Assert.Same(own, torso.material);
    }

    [Fact]
    public void The_dead_let_their_raised_arms_fall_slack_along_the_ragdolls_bones()
    {
        var grunt = _arena.Spawn<MeleeEnemy>(EnemyTemplates.Grunt, new Vector3(0f, 0f, 35f));
        grunt.animator.Play(EnemyPose.AttackState, 0.4f);
        _arena.world.Step();
        var shoulder = Part(grunt, "Shoulder_R");
        // Confirms the arm really is up before the kill; without this, an arm that was never
        // raised would pass the final check.
        Assert.True(Tilt(shoulder) > 90f, $"wound up, the arm is raised {Tilt(shoulder)}°");

        // Ten points are dealt where the other tests deal one, as this blow has to kill. The
        // disabled animator then shows that the arm's fall does not come from a clip.
        grunt.ApplyDamage(Blow(10), 1f);
        _arena.world.Run(1);

        Assert.False(grunt.animator.enabled);
        Assert.True(Tilt(shoulder) < 20f, $"dead, the arm stays raised {Tilt(shoulder)}°");
    }

    // Height above the enemy's feet of the middle of a shin's sole.
    private static float Sole(EnemyController enemy, string shin)
    {
        // The point lies a full shin length below the shin's origin and is transformed with it, so
        // a bent leg is measured where its sole has swung to.
        var renderer = Part(enemy, shin).GetComponent<MeshRenderer>()!;
        return renderer.transform.TransformPoint(new Vector3(0f, -renderer.size.Y, 0f)).Y - enemy.transform.position.Y;
    }

    /// <summary>
    /// The impulse is switched off, and only the amount differs between tests.
    /// </summary>
    private static Damage Blow(int amount) => new(WeightType.Light, Damage.Source.Player, TypeDamage.Weapon, amount, impulse: false);

    /// <summary>
    /// A plain mean of the three channels, with alpha left out: (1, 1, 0.4) gives 0.8.
    /// </summary>
    private static float Brightness(Color color) => (color.r + color.g + color.b) / 3f;

    // Degrees the joint turns its limb away from hanging straight down along its parent.
    private static float Tilt(Transform joint)
    {
        // Only the joint's local rotation counts, so leaning the whole body does not change the
        // result. The negated Y of the turned vector is the cosine of the angle: 1 gives 0° for a
        // hanging limb, 0 gives 90° and -1 gives 180° for one pointing straight up. The clamp
        // keeps a rounding error just past 1 from making Acos return NaN.
        var down = Vector3.Transform(-Vector3.UnitY, joint.localRotation);
        return MathF.Acos(Math.Clamp(-down.Y, -1f, 1f)) * 180f / MathF.PI;
    }

    // Metres along the figure's facing from its hips to its head.
    private static float HeadAhead(EnemyController enemy)
    {
        // Subtracting the hips cancels where the figure stands, and the dot product drops sideways
        // and vertical movement. A negative result means the head is behind the hips.
        var forward = enemy.transform.forward;
        return Vector3.Dot(Part(enemy, "Face").position - Part(enemy, "Hips").position, forward);
    }

    // Where the knees and the right hand are, in metres along the figure's facing, at a phase of the run.
    private (float rightKnee, float leftKnee, float rightHand) Stride(EnemyController enemy, float phase)
    {
        // Play sets the phase and the zero speed holds it there, so the step only applies the
        // pose. The speed stays at zero afterwards, which does not hinder a second call because
        // Play sets its own phase.
        enemy.animator.Play("Move", phase);
        enemy.animator.speed = 0f;
        _arena.world.Step();
        var forward = enemy.transform.forward;
        var origin = enemy.transform.position;
        float Ahead(string part) => Vector3.Dot(Part(enemy, part).position - origin, forward);
        return (Ahead("Knee_R"), Ahead("Knee_L"), Ahead("Hand_R"));
    }
}
