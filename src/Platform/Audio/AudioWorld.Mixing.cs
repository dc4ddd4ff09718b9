namespace Platform.Audio;

public sealed partial class AudioWorld
{
    // Changes smaller than this are not worth a backend call.
    private const float Epsilon = 1e-4f;

    /// <summary>Advances every voice by the frame's real time, ends finished ones, and sends changed gains and pans.</summary>
    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        int frame = _engine.time.frameCount;
        int i = 0;
        while (i < _voices.Count)
        {
            var voice = _voices[i];
            // A voice begun this frame has not played yet.
            if (!voice.isPaused && voice.startFrame != frame)
                voice.time += unscaledDeltaTime * voice.pitch;
            float length = voice.clip.length;
            if (voice.time >= length && !voice.loop)
            {
                End(i);
                continue;
            }
            if (voice.time >= length)
                voice.time %= length;
            if (Refresh(voice))
                backend.Update(voice);
            i++;
        }
        backend.EndFrame();
    }

    /// <summary>Works out the voice's gain, pan and pitch now; true when they moved.</summary>
    private bool Refresh(AudioVoice voice)
    {
        var emitter = voice.source is { } source ? AudioEmitter.Of(source) : AudioEmitter.AtPoint(voice.point);
        float blend = listener is null ? 0f : Math.Clamp(emitter.spatialBlend, 0f, 1f);
        float attenuation = 1f;
        float pan3D = 0f;
        if (blend > 0f)
        {
            var ear = listener!.transform;
            float distance = (emitter.position - ear.position).Length();
            attenuation = Spatializer.Attenuation(emitter.rolloff, distance, emitter.minDistance, emitter.maxDistance);
            pan3D = Spatializer.Pan(ear.position, ear.right, emitter.position);
        }
        float volume = Math.Clamp(emitter.volume * voice.volumeScale, 0f, 1f);
        float gain = volume * (1f + (attenuation - 1f) * blend) * volumes.Of(emitter.group);
        float pan = Math.Clamp(emitter.panStereo, -1f, 1f) * (1f - blend) + pan3D * blend;
        float pitch = Math.Clamp(emitter.pitch, 0.01f, 4f);
        bool changed = Moved(voice.gain, gain) || Moved(voice.pan, pan) || Moved(voice.pitch, pitch) || voice.group != emitter.group;
        voice.gain = gain;
        voice.pan = pan;
        voice.pitch = pitch;
        voice.group = emitter.group;
        return changed;
    }

    private static bool Moved(float was, float now) => MathF.Abs(now - was) > Epsilon;
}
