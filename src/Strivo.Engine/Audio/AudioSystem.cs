namespace Strivo.Engine.Audio;

/// <summary>Playing sounds and the mixer; the window only makes them heard.</summary>
public sealed class AudioSystem
{
    internal void Step(float realDelta) { }
    internal void Clear() { }
}
