/*
 * Hands a body one unusable value in flight and compares it with a twin that got none. Each case
 * pairs an action with the quantity its error should name; the theory looks the case up by name,
 * applies it to one ball only, and steps both on. A static box gets the same treatment through its
 * transform, and a ray shows where its collider remained.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

/// <summary>
/// A NaN or an infinity handed to a body is refused with an error, and the body goes on exactly as its
/// twin, which was left alone, does; without the refusal Jitter throws in a later step.
/// </summary>
public sealed class NonFiniteInputTests : PhysicsFixture
{
    private static readonly Vector3 _nan = new(float.NaN, 0f, 0f);

    // Columns: the case, the quantity the error names.
    private static readonly Dictionary<string, (Action<Rigidbody> give, string quantity)> _cases = new()
    {
        ["velocity"] = (rb => rb.velocity = _nan, "velocity"),
        ["angular velocity"] = (rb => rb.angularVelocity = new Vector3(0f, float.PositiveInfinity, 0f), "angularVelocity"),
        ["position"] = (rb => rb.position = _nan, "position"),
        ["zero rotation"] = (rb => rb.rotation = default, "rotation"),
        ["force"] = (rb => rb.AddForce(_nan), "force"),
        ["impulse"] = (rb => rb.AddForce(_nan, ForceMode.Impulse), "force"),
        ["move"] = (rb => rb.MovePosition(_nan), "move target"),
        ["zero turn"] = (rb => rb.MoveRotation(default), "turn target"),
        ["transform position"] = (rb => rb.transform.position = _nan, "transform position"),
        ["transform rotation"] = (rb => rb.transform.rotation = default, "transform rotation"),
    };

    /// <summary>
    /// Only the names are passed to the theory, which keeps the test data plain strings. The zero
    /// rotations belong here although their parts are finite, since a zero quaternion has no length
    /// to normalise by.
    /// </summary>
    public static TheoryData<string> Cases => new(_cases.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_non_finite_value_is_refused_and_the_body_carries_on_as_if_never_given_it(string name)
    {
        var (give, quantity) = _cases[name];
        // Three metres between balls of radius 0.5 keep the twins from touching.
        var offset = new Vector3(3f, 0f, 0f);
        var given = Ball("given", new Vector3(0f, 5f, 0f), 0.5f).GetComponent<Rigidbody>()!;
        var twin = Ball("twin", new Vector3(0f, 5f, 0f) + offset, 0.5f).GetComponent<Rigidbody>()!;
        given.velocity = twin.velocity = new Vector3(0f, 2f, 1f);
        Steps(3);

        give(given);
        Steps(10);

        // Exactly one error after ten steps, so a bad transform must not be reported again in each
        // step.
        var error = Assert.Single(world.errors);
        // The space after the quantity ends the match there, so a longer name beginning with it
        // would fail.
        Assert.StartsWith($"'given': {quantity} ", error);
        AssertNear(twin.position - offset, given.position, 1e-5f);
        AssertNear(twin.velocity, given.velocity, 1e-5f);
        AssertNear(twin.transform.position - offset, given.transform.position, 1e-5f);
    }

    [Fact]
    public void A_static_collider_whose_transform_goes_non_finite_stays_where_it_was()
    {
        var wall = Box("wall", new Vector3(0f, 1f, 5f), Vector3.One);
        // The wall needs a step at its good position, which is the one it should hold on to.
        Steps();

        wall.transform.position = _nan;
        Steps(2);

        Assert.StartsWith("'wall': transform position ", Assert.Single(world.errors));
        Assert.True(Platform.Physics.Physics.Raycast(new Vector3(0f, 1f, 0f), Vector3.UnitZ, out var hit));
        // The near face of a 1 m box centred at z = 5.
        Assert.Equal(4.5f, hit.point.Z, 1e-4f);
    }
}
