using Platform.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// One raylib sound per clip, uploaded from its samples on first use, and aliases of it (sharing the
/// samples) so a clip can overlap itself. Aliases are reused once their voice ends.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private readonly Dictionary<AudioClip, Entry> _byClip = new(ReferenceEqualityComparer.Instance);

    public Sound Rent(AudioClip clip)
    {
        var entry = EntryOf(clip);
        if (entry.free.Count > 0)
            return entry.free.Pop();
        var alias = Raylib.LoadSoundAlias(entry.sound);
        entry.aliases.Add(alias);
        return alias;
    }

    public void Return(AudioClip clip, Sound alias)
    {
        Raylib.StopSound(alias);
        _byClip[clip].free.Push(alias);
    }

    public void Dispose()
    {
        foreach (var entry in _byClip.Values)
        {
            foreach (var alias in entry.aliases)
                Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(entry.sound);
        }
        _byClip.Clear();
    }

    private Entry EntryOf(AudioClip clip)
    {
        if (_byClip.TryGetValue(clip, out var entry))
            return entry;
        entry = new Entry(Upload(clip));
        _byClip.Add(clip, entry);
        return entry;
    }

    // raylib copies the samples into its own buffer, converted to the device's format.
    private static Sound Upload(AudioClip clip)
    {
        fixed (float* samples = clip.data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = samples,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class Entry(Sound sound)
    {
        public readonly Sound sound = sound;
        public readonly List<Sound> aliases = new();
        public readonly Stack<Sound> free = new();
    }
}
