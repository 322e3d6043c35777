namespace Strivo.Engine.Animation;

/// <summary>
/// The file beside a model (models/&lt;name&gt;.clips.json) that says which clips loop and where their events
/// fall: { "clips": { "Pass_R": { "loop": false, "events": [ { "time": 0.15, "name": "BallHitEvent" } ] } } }.
/// Times are seconds from the clip's start. A clip it leaves out loops if its name ends in "Loop".
/// </summary>
internal sealed class ClipSidecar
{
#pragma warning disable CS0649 // The JSON fills these.
    public Dictionary<string, Entry> clips = new(StringComparer.Ordinal);

    public sealed class Entry
    {
        public bool? loop;
        public EventEntry[] events = Array.Empty<EventEntry>();
    }

    public sealed class EventEntry
    {
        public float time;
        public string name = "";
        public string? argument;
    }
#pragma warning restore CS0649
}
