namespace Strivo.Game.Presentation.Weather;

/// <summary>
/// The lighting of a time of day (content "stadiums/lighting/{Morning|Afternoon|Night}.json"): one
/// <see cref="TemplateEntry"/> per quality level (Low, Medium, High and two spares), and the sky, which does not
/// change with quality.
/// </summary>
public sealed class TimeOfDayTemplate
{
    public const int Slots = 5;

    public string _about = "";
    public string SkyZenith = "#2F6CD0";
    public string SkyHorizon = "#BFD8F0";
    public string SkyGround = "#3C403C";
    public float SunGlow = 0.6f;
    /// <summary>Whether the floodlights' glow shows at all (night), 0..1.</summary>
    public float Floodlights;
    public TemplateEntry[] entries = Enumerable.Range(0, Slots).Select(_ => new TemplateEntry()).ToArray();

    /// <summary>The entry for a quality level; a short table falls back to its last entry.</summary>
    public TemplateEntry EntryFor(int qualityLevel) =>
        entries.Length == 0 ? new TemplateEntry() : entries[Math.Clamp(qualityLevel, 0, entries.Length - 1)];
}
