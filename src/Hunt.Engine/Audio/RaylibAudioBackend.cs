/*
 * Turns each voice's state into calls on Raylib's sound device. TryOpen makes the backend once the
 * device is ready. Start gives a voice a device voice and stores it in BackendState, Update pushes
 * changes and feeds loop streams, and Stop or Release detaches it. Clips are loaded on first use
 * and kept until Dispose. A device voice moves from active, sometimes through draining, to spare,
 * from where Start takes it again. EndFrame has to run regularly, since it alone moves finished
 * plays out of draining.
 */
using System.Buffers.Binary;
using Hunt.Engine.Platform;
using Raylib_cs;

namespace Hunt.Engine.Audio;

/// <summary>Plays voices on the machine's sound device through Raylib.</summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    /// <summary>Frames per half of a loop stream's buffer: enough to ride out frames of a tenth of a second and more.</summary>
    const int StreamBufferFrames = 8192;

    const int WavHeaderBytes = 44;

    const string NoDevice = "no sound device was found";

    /// <summary>
    /// Static because the device belongs to the process: a failed attempt is remembered across
    /// calls, so it is not repeated until a Dispose clears both flags.
    /// </summary>
    static bool deviceTried;
    static bool deviceOpen;

    /// <summary>
    /// Owns the native memory behind each loaded clip; Dispose walks this list to release it.
    /// </summary>
    readonly List<RaylibClipData> clips = new();
    /// <summary>
    /// Plays whose voice was released while the device may still be sounding their last samples; no
    /// AudioVoice points at them any more.
    /// </summary>
    readonly List<RaylibVoice> draining = new();
    readonly List<RaylibVoice> active = new();
    // Device voices whose sound or stream was unloaded, taken again for the next sounds.
    readonly Stack<RaylibVoice> spare = new();
    bool disposed;

    RaylibAudioBackend() { }

    public string Description => "sound device ready";

    /// <summary>
    /// Stop and Release both clear BackendState, so nothing here refers to the AudioVoice
    /// afterwards and the caller may reuse it.
    /// </summary>
    public bool KeepsVoices => false;

    /// <summary>Opens the sound device once per process; null (and the reason) when the machine has none.</summary>
    public static RaylibAudioBackend? TryOpen(out string? reason)
    {
        reason = null;
        if (!deviceOpen)
        {
            if (deviceTried)
            {
                reason = NoDevice;
                return null;
            }
            // Set before the attempt, so any failure below also counts as tried and later calls
            // return at once with a reason.
            deviceTried = true;
            AlsaErrorHandler.Install();
            try
            {
                // Raylib's own warning for a missing device is replaced by the game's line; other warnings stay on.
                Raylib.SetTraceLogLevel(TraceLogLevel.Error);
                Raylib.InitAudioDevice();
                deviceOpen = Raylib.IsAudioDeviceReady();
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                reason = "audio library missing: " + e.Message;
                return null;
            }
            finally
            {
                Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            }
            if (!deviceOpen)
            {
                reason = NoDevice;
                return null;
            }
            // Raylib applies this size only to streams created afterwards, so it has to be set
            // before the first OpenStream.
            Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        }
        return new RaylibAudioBackend();
    }

    public void Start(AudioVoice voice)
    {
        // An empty or unloadable clip leaves BackendState unset, which turns the later Update,
        // Stop and Release of that voice into no-ops.
        if (disposed || voice.Clip.SampleCount == 0) return;
        var clip = Load(voice.Clip);
        if (clip is null) return;
        var device = Take();
        // If the stream cannot be opened, IsStream stays false and the loop falls back to an
        // alias, which Update restarts each time it ends.
        if (voice.Loop && OpenStream(clip, ref device.Stream))
        {
            device.IsStream = true;
            device.Looping = true;
            device.Stream.Looping = true;
            // Level, pan and pitch go in before playback begins, so the first samples are not
            // heard at the device's defaults.
            Apply(voice, device);
            Raylib.PlayMusicStream(device.Stream);
        }
        else
        {
            device.Alias = Raylib.LoadSoundAlias(clip.Sound);
            Apply(voice, device);
            Raylib.PlaySound(device.Alias);
        }
        voice.BackendState = device;
        active.Add(device);
    }

    public void Update(AudioVoice voice)
    {
        if (voice.BackendState is not RaylibVoice device) return;
        Apply(voice, device);
        if (device.IsStream)
        {
            if (device.Looping != voice.Loop)
            {
                device.Looping = voice.Loop;
                device.Stream.Looping = voice.Loop;
            }
            // A music stream holds only a short buffer and falls silent unless it is refilled,
            // hence the call on every update.
            Raylib.UpdateMusicStream(device.Stream);
        }
        else if (voice.Loop && !Raylib.IsSoundPlaying(device.Alias))
        {
            // Looping was switched on after a plain play began: start the sound over each time it ends.
            Raylib.PlaySound(device.Alias);
        }
    }

    public void Stop(AudioVoice voice)
    {
        if (voice.BackendState is not RaylibVoice device) return;
        voice.BackendState = null;
        active.Remove(device);
        Free(device);
        spare.Push(device);
    }

    public void Release(AudioVoice voice)
    {
        if (voice.BackendState is not RaylibVoice device) return;
        voice.BackendState = null;
        active.Remove(device);
        if (!device.IsStream)
        {
            // The alias may still be sounding, and unloading it now would clip the tail; EndFrame
            // frees it once the device reports it finished. A stream is instead stopped and
            // unloaded at once.
            draining.Add(device);
            return;
        }
        Free(device);
        spare.Push(device);
    }

    public void EndFrame()
    {
        // Runs backwards because RemoveAt shifts the later entries down; going forwards would skip
        // the one after each removal.
        for (var i = draining.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsSoundPlaying(draining[i].Alias)) continue;
            Raylib.UnloadSoundAlias(draining[i].Alias);
            spare.Push(draining[i]);
            draining.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // Order matters: aliases share the sample data of their clip's sound and streams read its
        // WAV image, so voices go first, then clips, then the device.
        foreach (var device in active.Concat(draining)) Free(device);
        active.Clear();
        draining.Clear();
        spare.Clear();
        foreach (var clip in clips)
        {
            Raylib.UnloadSound(clip.Sound);
            if (clip.Wav is not null) Raylib.MemFree(clip.Wav);
        }
        clips.Clear();
        Raylib.CloseAudioDevice();
        deviceOpen = false;
        deviceTried = false;
    }

    RaylibVoice Take()
    {
        if (!spare.TryPop(out var device)) return new RaylibVoice();
        device.Reset();
        return device;
    }

    /// <summary>
    /// Sends only values that differ from the last ones sent. A fresh or reset device voice holds
    /// -1 and NaN, and NaN differs from everything, so the first pan is sent even when it is 0.
    /// </summary>
    static void Apply(AudioVoice voice, RaylibVoice device)
    {
        if (voice.Level != device.Level)
        {
            device.Level = voice.Level;
            if (device.IsStream) Raylib.SetMusicVolume(device.Stream, voice.Level);
            else Raylib.SetSoundVolume(device.Alias, voice.Level);
        }
        if (voice.Pan != device.Pan)
        {
            device.Pan = voice.Pan;
            // Raylib's pan runs from 1 (left) through 0.5 (centre) to 0 (right).
            var pan = 0.5f - 0.5f * voice.Pan;
            if (device.IsStream) Raylib.SetMusicPan(device.Stream, pan);
            else Raylib.SetSoundPan(device.Alias, pan);
        }
        if (voice.Pitch != device.Pitch)
        {
            device.Pitch = voice.Pitch;
            if (device.IsStream) Raylib.SetMusicPitch(device.Stream, voice.Pitch);
            else Raylib.SetSoundPitch(device.Alias, voice.Pitch);
        }
    }

    static void Free(RaylibVoice device)
    {
        if (device.IsStream)
        {
            Raylib.StopMusicStream(device.Stream);
            Raylib.UnloadMusicStream(device.Stream);
        }
        else
        {
            Raylib.StopSound(device.Alias);
            Raylib.UnloadSoundAlias(device.Alias);
        }
    }

    RaylibClipData? Load(AudioClip clip)
    {
        // The handle lives on the clip and can outlast the backend that made it; one with another
        // owner is ignored and the clip is loaded again.
        if (clip.BackendHandle is RaylibClipData loaded && loaded.Owner == this) return loaded;
        var samples = clip.SampleArray;
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 32,
            Channels = 1,
            Data = Raylib.MemAlloc((uint)(samples.Length * sizeof(float))),
        };
        if (wave.Data is null)
        {
            Log.Warning($"audio: no memory for clip '{clip.Name}'; it stays silent");
            return null;
        }
        samples.AsSpan().CopyTo(new Span<float>(wave.Data, samples.Length));
        var sound = Raylib.LoadSoundFromWave(wave);
        // LoadSoundFromWave has made its own copy of the samples, so the temporary native buffer
        // can go, whether or not the sound is valid.
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            Log.Warning($"audio: the device refused clip '{clip.Name}'; it stays silent");
            return null;
        }
        var data = new RaylibClipData(this, clip, sound);
        clips.Add(data);
        clip.BackendHandle = data;
        return data;
    }

    /// <summary>Loop streams read a WAV image of the clip that must stay in memory while any stream plays it.</summary>
    static bool OpenStream(RaylibClipData clip, ref Music music)
    {
        // The image is encoded at the clip's first loop and shared by its later streams.
        if (clip.Wav is null && !EncodeWav(clip)) return false;
        fixed (byte* type = ".wav\0"u8)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, clip.Wav, clip.WavLength);
        return Raylib.IsMusicValid(music);
    }

    /// <summary>
    /// Writes a mono 16-bit PCM WAV into native memory, where the garbage collector cannot move it
    /// while streams read it. False when memory runs out, leaving the clip without an image.
    /// </summary>
    static bool EncodeWav(RaylibClipData clip)
    {
        var source = clip.Clip;
        var samples = source.SampleArray;
        var dataBytes = samples.Length * 2;
        var total = WavHeaderBytes + dataBytes;
        var memory = (byte*)Raylib.MemAlloc((uint)total);
        if (memory is null) return false;
        var bytes = new Span<byte>(memory, total);
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out its own 8-byte preamble: 1000 samples give 2000 data bytes,
        // 2044 in total and 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], total - 8);
        "WAVEfmt "u8.CopyTo(bytes[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], source.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], source.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], dataBytes);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes[(WavHeaderBytes + i * 2)..], (short)Math.Round(samples[i] * short.MaxValue));
        // Ownership passes to the clip data here; Dispose frees it with MemFree, the counterpart
        // of MemAlloc.
        clip.Wav = memory;
        clip.WavLength = total;
        return true;
    }
}
