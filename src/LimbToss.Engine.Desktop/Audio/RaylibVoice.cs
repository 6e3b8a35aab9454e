using Raylib_cs;

namespace LimbToss.Engine.Desktop;

/// <summary>How one voice plays in raylib: on a sound slot of its clip, or on a stream of its own.</summary>
internal sealed class RaylibVoice
{
    public required RaylibClipData Clip;
    public Sound Sound;
    public int Slot = -1;
    public Music Music;
    public bool Streamed;
}
