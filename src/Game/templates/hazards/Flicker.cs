using System.Numerics;
using Platform.Scenes;
using Time = Platform.Time.Time;

/// <summary>
/// Makes flames and cold breath stir: the model grows and shrinks in height, on two uneven beats so the
/// movement never looks like a pulse.
/// </summary>
public class Flicker : Behaviour
{
    /// <summary>Seconds of the main beat.</summary>
    public float seconds = 0.6f;
    /// <summary>Share of its height it grows and shrinks by.</summary>
    public float depth = 0.15f;

    protected override void Update()
    {
        float beat = 2f * MathF.PI * Time.time / seconds;
        float stir = 0.6f * MathF.Sin(beat) + 0.4f * MathF.Sin(2.7f * beat + 1.3f);
        transform.localScale = new Vector3(1f, 1f + depth * stir, 1f);
    }
}
