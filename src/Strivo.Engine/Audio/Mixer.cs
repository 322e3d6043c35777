namespace Strivo.Engine.Audio;

/// <summary>Volume groups in decibels, as the settings screen sets them.</summary>
public sealed class Mixer
{
    readonly Dictionary<string, float> _db = new(StringComparer.Ordinal);

    /// <summary>Sets a group's (or "master") volume in dB; -80 is silence.</summary>
    public void SetVolumeDb(string group, float db) => _db[group] = Math.Clamp(db, -80f, 20f);

    public float GetVolumeDb(string group) => _db.TryGetValue(group, out var v) ? v : 0;

    public float GainOf(string group)
    {
        float db = GetVolumeDb(group) + GetVolumeDb("master");
        return db <= -79.9f ? 0 : MathF.Pow(10, db / 20f);
    }

    /// <summary>Converts a 0..1 slider to dB the usual way: 20·log10, 0 giving silence.</summary>
    public static float LinearToDb(float linear) => linear <= 0.0001f ? -80f : 20f * MathF.Log10(linear);
}
