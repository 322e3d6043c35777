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

}
