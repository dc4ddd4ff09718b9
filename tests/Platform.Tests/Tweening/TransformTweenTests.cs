/*
 * Checks the move and rotate tweens of a transform, mainly the difference between local and world
 * ends and the way a turn takes to its end angle. Rotations are checked by where the axes point
 * rather than by angles, since several angle triples can mean one rotation. Linear easing makes
 * the points along the way predictable.
 */
using System.Numerics;
using Platform.Scenes;
using Platform.Tweening;

namespace PlatformTests.Tweening;

public sealed class TransformTweenTests : TweenFixture
{
    [Fact]
    public void Move_tweens_reach_their_world_or_local_end_under_a_moved_parent()
    {
        var parent = NewTransform("parent");
        parent.localPosition = new Vector3(10f, 0f, 0f);
        var world = NewTransform("world");
        var local = NewTransform("local");
        world.SetParent(parent, worldPositionStays: false);
        local.SetParent(parent, worldPositionStays: false);

        world.DOMove(new Vector3(12f, 0f, 0f), 0.25f);
        local.DOLocalMove(new Vector3(0f, 3f, 0f), 0.25f);
        Advance(0.25);

        AssertNear(new Vector3(12f, 0f, 0f), world.position);
        // The parent sits at x = 10, so a world end of 12 has to come out as a local 2.
        AssertNear(new Vector3(2f, 0f, 0f), world.localPosition);
        AssertNear(new Vector3(10f, 3f, 0f), local.position);
    }

    [Fact]
    public void Fast_turn_takes_the_short_way_and_a_half_turn_the_way_it_was_given()
    {
        var arrow = NewTransform("arrow");
        var dial = NewTransform("dial");
        // A half turn is equally long both ways, so the sign of the given angle decides. The
        // dial's 270° is shorter as −90°.
        arrow.DOLocalRotate(new Vector3(180f, 0f, 0f), 0.5f).SetEase(Ease.Linear);
        dial.DOLocalRotate(new Vector3(0f, 270f, 0f), 0.5f).SetEase(Ease.Linear);

        Advance(0.25);
        // Halfway: the arrow has turned +90° about x (forward tipped straight down); the dial −45° about y.
        AssertNear(-Vector3.UnitY, arrow.forward);
        AssertNear(Vector3.UnitX, arrow.right);
        AssertNear(new Vector3(-MathF.Sqrt(0.5f), 0f, MathF.Sqrt(0.5f)), dial.forward);

        Advance(0.25);
        AssertNear(-Vector3.UnitZ, arrow.forward);
        // Right still points along +X, which tells a half turn about x from one about y, where it
        // would be reversed.
        AssertNear(Vector3.UnitX, arrow.right);
    }

    [Fact]
    public void World_turn_ends_at_the_world_rotation_whatever_the_parent()
    {
        var character = NewTransform("character");
        // The parent's quarter turn makes local and world rotation differ, so the body's local
        // rotation has to cancel it.
        character.localRotation = Euler.ToQuaternion(0f, 90f, 0f);
        var body = NewTransform("body");
        body.SetParent(character, worldPositionStays: false);

        body.DORotate(new Vector3(20f, 0f, 0f), 0.25f);
        Advance(0.25);

        var expected = Euler.ToQuaternion(20f, 0f, 0f);
        AssertNear(Vector3.Transform(Vector3.UnitZ, expected), body.forward);
        AssertNear(Vector3.Transform(Vector3.UnitY, expected), body.up);
    }

    [Fact]
    public void Beyond_360_turn_counts_whole_turns()
    {
        var wheel = NewTransform("wheel");
        // By the shortest way 720° would be no movement at all. In this mode the wheel makes two
        // full turns in 1 s.
        wheel.DOLocalRotate(new Vector3(0f, 720f, 0f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear);

        Advance(0.125);
        // The four samples fall at 90°, 270°, 450° and 720°, and together they show that the
        // turning goes on past the first full turn.
        AssertNear(Vector3.UnitX, wheel.forward);
        Advance(0.25);
        AssertNear(-Vector3.UnitX, wheel.forward);
        Advance(0.25);
        AssertNear(Vector3.UnitX, wheel.forward);
        Advance(0.375);
        AssertNear(Vector3.UnitZ, wheel.forward);
    }
}
