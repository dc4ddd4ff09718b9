/*
 * Checks the sword on a player in a running level: its parts, the way its cuts travel, the trail,
 * the charged glow, the heavy blow's ground ring and the bob of the view. Most tests call Hold to
 * freeze the animator at a point of a clip and step the world once, then read the transforms and
 * renderers that follow from the pose. GameSettings.current is shared by the whole process, so the
 * constructor swaps in a fresh one and Dispose puts the old one back.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;

namespace GameTests.templates;

public sealed class PlayerSwordTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the settings as they were
    /// before the swap.
    /// </summary>
    private readonly GameSettings _settings = GameSettings.current;
    private readonly LevelRig _level;

    public PlayerSwordTests()
    {
        // Replaced before the level starts, so the level begins with default settings.
        GameSettings.current = new GameSettings();
        _level = new LevelRig().Start();
    }

    public void Dispose()
    {
        GameSettings.current = _settings;
        _level.Dispose();
    }

    private Transform weapon => _level.controller.weaponController.transform;

    private static PlayerSwordLook look => Platform.Content.Resources.Load<PlayerSwordLook>(GameAssets.swordLook)!;

    /// <summary>
    /// Looks through inactive objects too. Single throws when no part or more than one has the
    /// name, so a doubled part fails the test as well.
    /// </summary>
    private MeshRenderer Part(Transform under, string name) =>
        under.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.gameObject.name == name);

    // Holds a blow at one point of its clip and lets the pose and its effects follow.
    private void Hold(string state, float phase)
    {
        _level.controller.animator.Play(state, phase);
        // At speed 0 the step below leaves the clip at the given phase. Tests that need the blow
        // to go on set the speed back to 1.
        _level.controller.animator.speed = 0f;
        _level.world.Step();
    }

    private Vector3 Tip()
    {
        var blade = Part(weapon, "Sword blade").transform;
        // The blade mesh starts at the guard and points along its own Z, so its tip lies one blade
        // length ahead of its origin.
        return blade.position + blade.forward * look.bladeLength;
    }

    [Fact]
    public void The_sword_in_the_right_fist_has_blade_guard_grip_and_pommel_and_both_forearms_show()
    {
        var meshes = look.meshes;
        // Same instance, not just equal shape: the parts must use the meshes cached in the look.
        Assert.Same(meshes.blade, Part(weapon, "Sword blade").mesh);
        Assert.Same(meshes.guard, Part(weapon, "Sword guard").mesh);
        Assert.Same(meshes.grip, Part(weapon, "Sword grip").mesh);
        Assert.Equal(PrimitiveShape.Sphere, Part(weapon, "Sword pommel").shape);
        Assert.Equal(2, _level.player.GetComponentsInChildren<MeshRenderer>(true).Count(r => r.gameObject.name == "Forearm" && r.visible));
        // The fist mesh is counted twice, one for each hand, while the parts looked up under the
        // weapon belong to the right hand alone.
        Assert.Equal(2, _level.player.GetComponentsInChildren<MeshRenderer>(true).Count(r => r.mesh == meshes.fist));

        // A second character shares the meshes made for the first.
        var other = Object.Instantiate(Templates.Get(PlayerTemplate.Name), new Vector3(5f, 0f, 0f), Quaternion.Identity);
        Assert.Same(meshes.blade, other.GetComponentsInChildren<MeshRenderer>(true).Single(r => r.gameObject.name == "Sword blade").mesh);
    }

    // Columns: the blow, and which way its tip travels through the cut (player's right, up).
    [Theory]
    [InlineData("LeftAttack", -1f, 0f)]
    [InlineData("Combo", 1f, 0f)]
    [InlineData("HeavyAttack", 0f, -1f)]
    public void The_blade_cuts_the_way_its_blow_goes(string state, float across, float down)
    {
        // Phases 0.25 and 0.55 lie on either side of the cut, so the difference of the two tips
        // gives its direction.
        Hold(state, 0.25f);
        var start = Tip();
        Hold(state, 0.55f);
        var end = Tip();

        var travel = end - start;
        // An axis given as 0 is not checked. For LeftAttack the tip must go more than 0.3 m
        // towards negative X, whatever it does in height.
        if (across != 0f)
            Assert.True(MathF.Sign(travel.X) == across && MathF.Abs(travel.X) > 0.3f, $"the tip went {travel}");
        if (down != 0f)
            Assert.True(MathF.Sign(travel.Y) == down && MathF.Abs(travel.Y) > 0.3f, $"the tip went {travel}");
        // The sword's holder adds no turn of its own, so the cut comes from the weapon's movement.
        Assert.Equal(weapon.rotation, Part(weapon, "Sword guard").transform.parent!.rotation);
    }

    // Columns: the state, the point of its clip, whether the trail shows.
    [Theory]
    [InlineData("Run", 0.4f, false)]
    [InlineData("LeftAttack", 0.1f, false)]
    [InlineData("LeftAttack", 0.4f, true)]
    [InlineData("LeftAttack", 0.8f, false)]
    [InlineData("Combo", 0.4f, true)]
    [InlineData("HeavyAttack", 0.3f, true)]
    [InlineData("HeavyAttack", 0.9f, false)]
    public void The_trail_shows_through_the_cut_only(string state, float phase, bool shows)
    {
        Hold(state, phase);

        var trail = _level.player.GetComponentInChildren<PlayerSwordTrail>()!;
        Assert.Equal(shows, trail.copies.Any(c => c.visible));
    }

    [Theory]
    [InlineData("LeftAttack", nameof(PlayerSwordLook.lightTrail))]
    [InlineData("Combo", nameof(PlayerSwordLook.comboTrail))]
    [InlineData("HeavyAttack", nameof(PlayerSwordLook.heavyTrail))]
    public void Each_blow_leaves_a_trail_of_its_own_colour_fading_behind_the_blade(string state, string colorField)
    {
        Hold(state, 0.5f);

        var copies = _level.player.GetComponentInChildren<PlayerSwordTrail>()!.copies;
        // The field is found by its name and holds a hex string. GetField sees public fields only,
        // and a name it does not find fails here.
        var color = Color.FromHex((string)typeof(PlayerSwordLook).GetField(colorField)!.GetValue(look)!);
        Assert.All(copies, c => Assert.True(c.visible));
        // Alpha is set to 0 on both sides to compare red, green and blue alone. The alpha follows
        // separately because it is matched to four decimals.
        Assert.Equal(color with { a = 0f }, copies[0].material!.color with { a = 0f });
        Assert.Equal(color.a, copies[0].material!.color.a, 4);
        // The first copy is nearest the blade and the last farthest, so the alpha has to drop
        // along the array.
        Assert.True(copies[^1].material!.color.a < copies[0].material!.color.a);
    }

    // The nearest copy lies where the middle of the blade was one trail step earlier in the blow.
    [Theory]
    [InlineData("LeftAttack")]
    [InlineData("HeavyAttack")]
    public void The_trail_follows_the_path_the_blade_took(string state)
    {
        // With screen shake off the running bob does not move the sword, so its place depends on
        // the clip and the character only.
        GameSettings.current.screenShake = false;
        var blade = Part(weapon, "Sword blade").transform;
        Hold(state, 0.4f);
        // Measured from the character, which runs on between the two frames.
        var earlier = blade.position + blade.forward * (0.55f * look.bladeLength) - _level.player.transform.position;

        // With a spacing of 0.03 the blade is now held at 0.43, and the first copy must lie where
        // phase 0.4 had it.
        Hold(state, 0.4f + look.trailSpacing);

        var nearest = _level.player.GetComponentInChildren<PlayerSwordTrail>()!.copies[0].transform.position - _level.player.transform.position;
        Assert.True(Vector3.Distance(earlier, nearest) < 0.01f, $"the trail is at {nearest}, the blade was at {earlier}");
    }

    [Fact]
    public void The_blade_glows_while_a_blow_is_held_charged()
    {
        var glow = Part(weapon, "Sword glow");
        Hold("LeftAttack", 0.3f);
        Assert.False(glow.visible);

        // The clip stays frozen at 0.3 through the steps below, so the flag alone can switch the
        // glow.
        _level.attacks.isHoldAction = true;
        _level.world.Step();
        Assert.True(glow.visible);

        _level.attacks.isHoldAction = false;
        _level.world.Step();
        Assert.False(glow.visible);
    }

    [Fact]
    public void The_heavy_blow_leaves_a_ring_on_the_ground_ahead_that_spreads_and_goes()
    {
        var ring = _level.player.GetComponentInChildren<PlayerGroundRing>()!;
        Hold("LeftAttack", 0.45f);
        _level.controller.animator.speed = 1f;
        // Lets the light blow play on for 30 frames and looks after each one, as a ring shown
        // briefly would be missed by a single check at the end.
        for (int i = 0; i < 30; i++)
        {
            _level.world.Step();
            Assert.False(ring.ring.visible);
        }

        Hold("HeavyAttack", 0.45f);
        _level.controller.animator.speed = 1f;
        _level.world.RunUntil(() => ring.ring.visible, 2, "the ring");
        var struck = ring.transform.position;
        // The player's position is at the middle of the body, so half its height is taken off to
        // reach the ground.
        var feet = _level.player.transform.position.Y - PlayerTemplate.HalfHeight;
        Assert.InRange(struck.Y - feet, 0f, 0.1f);
        Assert.InRange(struck.Z - _level.player.transform.position.Z, 2f, 4f);
        float first = ring.ring.size.X;

        _level.world.Run(0.5 * look.ringSeconds);
        Assert.True(ring.ring.size.X > first);
        // Together with the half above this makes one and a half ring lifetimes: for 0.4 s, 0.2 +
        // 0.4 = 0.6 s, well past its end.
        _level.world.Run(look.ringSeconds);
        Assert.False(ring.ring.visible);
    }

    // Columns: screen shake on, on the ground, whether the view bobs while running.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_view_bobs_while_running_only_with_screen_shake_on(bool shake, bool grounded, bool bobs)
    {
        GameSettings.current.screenShake = shake;
        var head = _level.controller.movementController.virtualCamera.transform;
        // Local positions leave out the character's own run, so only the bob counts as movement.
        var rest = head.localPosition;
        var sword = Part(weapon, "Sword blade").transform.parent!;
        var swordRest = sword.localPosition;
        float farthest = 0f;
        for (int i = 0; i < 60; i++)
        {
            // Speed and ground contact are set again before every step, so that what a step does
            // to them cannot end the run.
            _level.body.velocity = new Vector3(0f, 0f, 6f);
            _level.controller.isOnGround = grounded;
            _level.world.Step();
            // Adds the offsets of view and sword and keeps the largest sum, since a bob passes
            // through its rest position and one frame could show nothing.
            farthest = MathF.Max(farthest, (head.localPosition - rest).Length() + (sword.localPosition - swordRest).Length());
        }

        Assert.Equal(bobs, farthest > 0.005f);
        // Bounds the bob from above in every case: a bobHeight of 0.03 and a swayWidth of 0.01
        // allow 0.08 m at most.
        Assert.InRange(farthest, 0f, 2f * (look.bobHeight + look.swayWidth));
    }
}
