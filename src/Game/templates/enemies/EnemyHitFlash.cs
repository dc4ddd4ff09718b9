using Platform.Rendering;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// A struck enemy flashes: whenever its health drops, its body shows the flash material for a moment
/// and then its own again. The materials are swapped, never made, so a hit costs nothing.
/// </summary>
public class EnemyHitFlash : Behaviour
{
    public EnemyController enemy = null!;
    /// <summary>What flashes; the eyes are not among them, as their look follows the enemy's mood.</summary>
    public MeshRenderer[] renderers = [];
    public Material flash = null!;
    /// <summary>Seconds of game time.</summary>
    public float seconds = 0.12f;

    private Material?[] _own = [];
    private int _health;
    private float _left;

    protected override void Start()
    {
        _own = new Material?[renderers.Length];
        for (int i = 0; i < renderers.Length; i++)
            _own[i] = renderers[i].material;
        _health = enemy.health;
    }

    protected override void LateUpdate()
    {
        if (enemy.health < _health)
            Show(flash, seconds);
        _health = enemy.health;
        if (_left <= 0f)
            return;
        _left -= Time.deltaTime;
        if (_left <= 0f)
            Show(null, 0f);
    }

    // Null puts each renderer's own material back.
    private void Show(Material? material, float forSeconds)
    {
        _left = forSeconds;
        for (int i = 0; i < renderers.Length; i++)
        {
            if (renderers[i])
                renderers[i].material = material ?? _own[i];
        }
    }
}
