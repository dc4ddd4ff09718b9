namespace Platform.Audio.Synthesis;

/// <summary>
/// One sounding of a layer: when (seconds into the clip), how long it is held, how far a note transposes
/// it, how loud (track gain × velocity) and the seed of its noise.
/// </summary>
internal readonly record struct LayerCall(float start, float gate, float pitchScale, float gain, ulong seed);
