using System.Numerics;
using Platform.Rendering;
using Platform.Scenes;
using R3;

/// <summary>
/// Keeps a stretch of tiles around the runner: every half second it lays tiles ahead and removes those
/// left behind, like the real track will.
/// </summary>
public sealed class DemoTrack : Behaviour
{
    public const string TileTemplate = "demo-tile";

    /// <summary>Tile length along the track, metres.</summary>
    public float tileLength = 4f;

    /// <summary>How far ahead tiles are laid, metres.</summary>
    public float viewAhead = 56f;

    /// <summary>How far behind tiles are kept, metres.</summary>
    public float keepBehind = 12f;

    public Transform? runner;

    private readonly Queue<GameObject> _tiles = new();
    private DisposableBag _subscriptions;
    private int _nextTile;

    /// <summary>Tiles currently laid.</summary>
    public int tileCount => _tiles.Count;

    public static void RegisterTemplates() => Templates.Register(TileTemplate, DemoTile.Build);

    protected override void Start()
    {
        Stream();
        Observable.Interval(TimeSpan.FromSeconds(0.5)).Subscribe(this, static (_, track) => track.Stream()).AddTo(ref _subscriptions);
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void Stream()
    {
        float z = runner == null ? 0f : runner!.position.Z;
        var template = Templates.Get(TileTemplate);
        while (_nextTile * tileLength < z + viewAhead)
        {
            var tile = Instantiate(template, new Vector3(0f, 0f, _nextTile * tileLength), Quaternion.Identity, transform);
            tile.name = $"Tile {_nextTile}";
            _tiles.Enqueue(tile);
            _nextTile++;
        }
        while (_tiles.Count > 0 && _tiles.Peek().transform.position.Z + tileLength < z - keepBehind)
            Destroy(_tiles.Dequeue());
    }
}
