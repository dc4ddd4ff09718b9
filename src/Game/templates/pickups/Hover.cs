using System.Numerics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Bobs a pickup's model up and down about where it was put and turns it, so what is there to take
/// catches the eye. Only the drawn model moves; the volumes stay where the builder put them.
/// </summary>
public class Hover : Behaviour
{
    /// <summary>Metres above and below its rest.</summary>
    public float height = 0.08f;
    /// <summary>Seconds of one rise and fall.</summary>
    public float bobSeconds = 1.6f;
    /// <summary>Seconds of one full turn; 0 keeps it facing as built.</summary>
    public float spinSeconds;

    private Vector3 _rest;
    private Quaternion _restRotation;

    protected override void Start()
    {
        _rest = transform.localPosition;
        _restRotation = transform.localRotation;
    }

    protected override void Update()
    {
        float t = Time.time;
        transform.localPosition = _rest + new Vector3(0f, height * MathF.Sin(2f * MathF.PI * t / bobSeconds), 0f);
        if (spinSeconds > 0f)
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f * MathF.PI * (t / spinSeconds % 1f)) * _restRotation;
    }
}
