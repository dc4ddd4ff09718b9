using System.Numerics;
using Platform.Physics;

namespace GameTests.core;

/// <summary>Tests that set the global gravity run alone, so no other test reads their value.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GravityCollection
{
    public const string Name = "Global gravity";
}

/// <summary>Sets the global gravity for one test and puts the previous value back afterwards.</summary>
[Collection(GravityCollection.Name)]
public abstract class GravityScope : IDisposable
{
    private readonly Vector3 _saved = Physics.gravity;

    protected static void UseGravity(float y) => Physics.gravity = new Vector3(0f, y, 0f);

    public void Dispose()
    {
        Physics.gravity = _saved;
        GC.SuppressFinalize(this);
    }
}
