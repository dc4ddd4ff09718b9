using System.Numerics;

namespace Platform.Navigation;

/// <summary>A path over the surface: its corners from start to end, and whether it reaches the target.</summary>
public sealed class NavMeshPath
{
    private Vector3[] _corners = new Vector3[16];
    private int _count;

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>The start, each turn, and the end; empty for an invalid path. Read it before the path is computed again.</summary>
    public ReadOnlySpan<Vector3> corners => _corners.AsSpan(0, _count);

    /// <summary>Copies as many corners as fit into <paramref name="results"/> and returns how many it copied.</summary>
    public int GetCornersNonAlloc(Vector3[] results)
    {
        int count = Math.Min(results.Length, _count);
        Array.Copy(_corners, results, count);
        return count;
    }

    public void ClearCorners()
    {
        _count = 0;
        status = NavMeshPathStatus.PathInvalid;
    }

    /// <summary>Metres along the corners from corner <paramref name="from"/> to the end.</summary>
    internal float LengthFrom(int from)
    {
        float length = 0f;
        for (int i = from + 1; i < _count; i++)
            length += Vector3.Distance(_corners[i - 1], _corners[i]);
        return length;
    }

    internal void Add(Vector3 corner)
    {
        if (_count == _corners.Length)
            Array.Resize(ref _corners, _count * 2);
        _corners[_count++] = corner;
    }

    internal void ReplaceEnd(Vector3 corner) => _corners[_count - 1] = corner;
}
