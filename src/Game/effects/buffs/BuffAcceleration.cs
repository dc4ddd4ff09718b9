using Platform.Content;

/// <summary>
/// A timed buff that changes nothing yet: its effect is undecided. It holds its figure and runs its
/// timer so shrines can already hand it out.
/// </summary>
[ContentType]
public class BuffAcceleration : PlainBuff
{
    /// <summary>Factor the effect is to use once it is decided.</summary>
    public float reduce = 0.5f;
}
