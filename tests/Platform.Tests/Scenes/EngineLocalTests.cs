/*
 * Checks EngineLocal, which keeps one lazily made value for each Engine. Of makes the value on
 * first ask and returns the same one after that, while Find only looks. The tests use bare engines
 * without a TestWorld, and Service remembers its engine to show which one the factory was given.
 */
using System.Runtime.CompilerServices;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class EngineLocalTests
{
    private sealed class Service(Engine engine)
    {
        public Engine engine { get; } = engine;
    }

    [Fact]
    public void Each_engine_gets_its_own_value_made_once_on_first_ask()
    {
        int made = 0;
        var local = new EngineLocal<Service>(e =>
        {
            made++;
            return new Service(e);
        });
        var first = new Engine();
        var second = new Engine();

        Assert.Null(local.Find(first));
        var a = local.Of(first);
        Assert.Same(a, local.Of(first));
        Assert.Same(a, local.Find(first));
        // A value made for the first engine must not show up in the second, and looking must not
        // make one: the count of 2 at the end would be 3.
        Assert.Null(local.Find(second));
        var b = local.Of(second);

        Assert.NotSame(a, b);
        Assert.Same(first, a.engine);
        Assert.Same(second, b.engine);
        Assert.Equal(2, made);
    }

    [Fact]
    public void Locals_made_after_an_engine_still_find_room_in_it()
    {
        var engine = new Engine();
        var early = new EngineLocal<Service>(e => new Service(e));
        var earlyValue = early.Of(engine);
        var late = new EngineLocal<object>(_ => new object());

        // The engine already holds a value when this local is created, so it must take one more
        // without losing the first.
        Assert.NotNull(late.Of(engine));
        Assert.Same(earlyValue, early.Of(engine));
    }

    [Fact]
    public void A_value_goes_with_its_engine()
    {
        var local = new EngineLocal<Service>(e => new Service(e));
        var gone = MakeAndDropEngine(local);

        Assert.True(Collected.IsGone(gone), "the local's value outlived its engine");
    }

    // Out of line so no local of the test holds the engine.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Service> MakeAndDropEngine(EngineLocal<Service> local) => new(local.Of(new Engine()));
}
