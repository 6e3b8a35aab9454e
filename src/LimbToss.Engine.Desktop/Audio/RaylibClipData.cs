using System.Runtime.InteropServices;
using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>
/// What raylib holds of one clip: a sound with a few aliases (voices that share its samples, for
/// overlapping one-shots) and, for streamed playback, the clip as a WAV file in native memory, which
/// raylib's decoder reads in place for as long as a stream plays.
/// </summary>
internal sealed unsafe class RaylibClipData : IDisposable
{
    /// <summary>Overlapping one-shots of one clip; a further one cuts the oldest.</summary>
    public const int MaxVoices = 8;

    readonly AudioClip clip;
    readonly List<Sound> voices = new();
    readonly List<AudioVoice?> owners = new();
    byte* wav;
    int wavBytes;

    public RaylibClipData(AudioClip clip) => this.clip = clip;

    /// <summary>A free voice slot for <paramref name="voice"/>, stealing the oldest one when all are busy.</summary>
    public (Sound Sound, int Slot) TakeVoice(AudioVoice voice)
    {
        var slot = owners.IndexOf(null);
        if (slot < 0 && voices.Count < MaxVoices)
        {
            voices.Add(voices.Count == 0 ? LoadBase() : Raylib.LoadSoundAlias(voices[0]));
            owners.Add(null);
            slot = voices.Count - 1;
        }
        if (slot < 0)
        {
            slot = 0;
            for (var i = 1; i < owners.Count; i++)
            {
                if (owners[i]!.Id < owners[slot]!.Id) slot = i;
            }
            Raylib.StopSound(voices[slot]);
            owners[slot]!.BackendData = null;
        }
        owners[slot] = voice;
        return (voices[slot], slot);
    }

    public void ReleaseVoice(int slot, AudioVoice voice)
    {
        if (slot < owners.Count && ReferenceEquals(owners[slot], voice)) owners[slot] = null;
    }

    /// <summary>A new stream over the clip's WAV bytes; unload it with <see cref="Raylib.UnloadMusicStream"/>.</summary>
    public Music OpenStream()
    {
        if (wav is null)
        {
            var bytes = WavEncoder.Encode(clip);
            wav = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
            bytes.CopyTo(new Span<byte>(wav, bytes.Length));
            wavBytes = bytes.Length;
        }
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        return Raylib.LoadMusicStreamFromMemory(type, wav, wavBytes);
    }

    Sound LoadBase()
    {
        var pcm = new short[clip.FrameCount];
        WavEncoder.ToPcm16(clip.Samples, pcm);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // Raylib converts and copies the samples, so the managed buffer may go afterwards.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Dispose()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            Raylib.StopSound(voices[i]);
            if (i == 0) Raylib.UnloadSound(voices[i]);
            else Raylib.UnloadSoundAlias(voices[i]);
        }
        voices.Clear();
        owners.Clear();
        if (wav is not null) NativeMemory.Free(wav);
        wav = null;
        clip.BackendHandle = null;
    }
}
