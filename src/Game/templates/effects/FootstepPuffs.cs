using System.Numerics;
using Platform.Scenes;
using Platform.Time;

/// <summary>
/// Kicks up a puff at each step on snow or sand, at the rhythm of the footsteps heard, from the left
/// foot and the right in turn.
/// </summary>
public class FootstepPuffs : Behaviour
{
    /// <summary>Metres either side of the body's middle that the feet fall.</summary>
    private const float FootSide = 0.15f;
    /// <summary>Metres ahead of the body's middle that a running foot lands.</summary>
    private const float FootAhead = 0.4f;

    public ObjectTemplate? snowPuff;
    public ObjectTemplate? sandPuff;

    private PlayerController _player = null!;
    private float _nextAt;
    private bool _leftFoot;

    protected override void Awake() => _player = GetComponent<PlayerController>()!;

    protected override void Update()
    {
        var sounds = _player.soundController;
        if (sounds is null || Time.time < _nextAt || !sounds.ShouldPlayStepSound())
            return;
        _nextAt = Time.time + sounds.stepPeriod;
        var puff = sounds.fsMaterial switch
        {
            FSMaterial.Snow => snowPuff,
            FSMaterial.Sand => sandPuff,
            _ => null,
        };
        if (puff is null)
            return;
        _leftFoot = !_leftFoot;
        var foot = new Vector3(_leftFoot ? -FootSide : FootSide, -PlayerTemplate.HalfHeight, FootAhead);
        ObjectPool.Of(puff).Get(transform.position + foot, Quaternion.Identity);
    }
}
