using System.Globalization;
using System.Numerics;
using System.Text;
using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Audio;
using Strivo.Game.Ui.Events;
using Strivo.Tests.Game.MatchEngine;
using Strivo.Tests.Game.Presentation.Audio;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Nobody can listen on a build machine, so a whole five-minute computer match is mixed down offline, as the
/// window's device would play it, and the result is measured: it never reaches full scale, the referee is heard
/// at kick-off, half time and full time, the stands rise at every goal, a line is spoken at each goal, and the
/// music follows the final whistle. A goal is scored into the far corner in open play half a minute in, so the
/// goal's sound is heard whatever the teams make of the rest. With STRIVO_MIXDOWN_DIR set the mix is also written there as match.wav,
/// beside a timeline of every sound started and the loudness of each tenth of a second.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class MatchMixdownTests
{
    readonly record struct Start(double At, string Set, string Bucket, string Group, float Gain, float Length);

    [Fact]
    public void A_whole_match_mixed_down_stays_under_full_scale_and_is_heard_where_it_matters()
    {
        string? dir = Environment.GetEnvironmentVariable("STRIVO_MIXDOWN_DIR");
        using var w = new MatchWorld(seed: 5);
        var j = w.Journey;
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        GameSound.Build(root.Transform);
        using var probe = new SoundProbe();
        Assert.True(j.Until(() => MatchAudio.Current!.isInitialized && Zelt_Commentator.Current!._data.IsLoaded, 3), "The sound did not load.");
        using var mix = new Mixdown(dir == null ? null : Path.Combine(dir, "match.wav"));
        var starts = new List<Start>();
        void OnStarted(PlayingSound p) => starts.Add(new(mix.Seconds, probe.SetOf(p), probe.BucketOf(p), p.Source.Group, p.Gain, p.Clip.Length));
        World.Audio.Started += OnStarted;
        var goals = new List<double>();
        void OnGoal(GoalEvent e) => goals.Add(mix.Seconds);
        EventManager.Subscribe<GoalEvent>(OnGoal);
        var voice = new VoiceWatch();
        try
        {
            Zelt_GameManager._matchLength = MatchLength._5Min;
            var teams = DatabaseService.LoadTeams();
            var request = new MatchCreateRequest(teams[4], teams[5]) { userTeam = MatchCreateRequest.UserTeam.None, aiLevel = AILevel.Legendary };
            var build = loader.StartMatchEngine(new UpcomingMatchEvent(request), true, false);
            Assert.True(j.Until(() => MatchManager.Current != null, 5));
            var m = MatchManager.Current!;
            m.skipNow = true;
            bool halfDone = false, over = false, shot = false;
            double halfAt = -1;
            var lines = new List<LineWatch>();
            Action<FinalWhistleEvent> onEnd = _ => over = true;
            EventManager.Subscribe(onEnd);
            for (int frame = 0; frame < 60 * 60 * 8 && !over; frame++)
            {
                j.Frames(1);
                voice.Watch();
                foreach (var l in lines) l.Watch();
                if (!shot && mix.Seconds > 30 && m.MatchFlags == MatchStatus.Playing)
                {
                    // Inside the far post with every body stood aside, as a shot past the keeper would go.
                    w.Kick(new Vector3(6, 0.5f, 32.8f), new Vector3(-20, 0, 0));
                    shot = true;
                }
                if (World.Audio.Playing.LastOrDefault(p => probe.BucketOf(p) == "_onGoalClips") is { } said && !lines.Any(l => l.Line == said))
                    lines.Add(new LineWatch(said, mix.Seconds));
                if (Zelt_GameManager.halftime && !halfDone)
                {
                    if (halfAt < 0) halfAt = mix.Seconds;
                    // The half-time panel's continue, a few seconds into the break.
                    if (mix.Seconds - halfAt > 6)
                    {
                        m.ResetBallOnHalf();
                        m.OnHalfCont();
                        halfDone = true;
                    }
                }
            }
            EventManager.UnSubscribe(onEnd);
            Assert.True(over, "The match did not end.");
            double end = mix.Seconds;
            for (int f = 0; f < 60 * 5; f++)
            {
                j.Frames(1);
                voice.Watch();
            }
            if (dir != null) Write(dir, starts, mix);

            var faults = new List<string>();
            void Check(bool ok, string fault)
            {
                if (!ok) faults.Add(fault);
            }

            // Nothing clips, and the loudest moment keeps a little room.
            Check(mix.Clipped == 0 && mix.Peak < 1, $"The mix reached {mix.Peak:0.000} of full scale ({mix.Clipped} clipped samples).");
            // The referee: at kick-off, at half time and at the end.
            var whistles = starts.Where(s => s.Bucket.StartsWith("Referee", StringComparison.Ordinal)).ToList();
            Check(whistles.Any(s => s.Bucket == "RefereeShortWhistle" && s.At < 30), "No kick-off whistle.");
            Check(whistles.Any(s => s.Bucket == "RefereeShortWhistle" && Math.Abs(s.At - halfAt) < 1), "No half-time whistle.");
            var last = whistles.Where(s => s.Bucket == "RefereeLastWhistle").ToList();
            Check(last.Count == 1 && last[0].At >= end - 1 && last[0].At <= end + 0.1, $"{last.Count} final whistles, the match ending at {end:0.0} s.");
            // The stands rise at each goal, a line is spoken, and the voice keeps the room the mix promises it.
            Check(goals.Count > 0, "No goal in the match.");
            Check(lines.Count >= goals.Count, $"{lines.Count} goal lines heard for {goals.Count} goals.");
            foreach (var l in lines)
            {
                Check(l.LeastVoice >= l.Promised - 1e-3, $"The goal line at {l.At:0.0} s fell to {l.LeastVoice:0.000} of full scale at its peaks, promised {l.Promised:0.000}.");
                Check(l.MostTotal <= MixHeadroom.Ceiling + 1e-3, $"Under the goal line at {l.At:0.0} s the peaks summed to {l.MostTotal:0.000}, over the ceiling {MixHeadroom.Ceiling:0.00}.");
            }
            foreach (var g in goals)
            {
                double before = mix.GroupDb("crowd", g - 3, 2.5), after = mix.GroupDb("crowd", g + 0.3, 2);
                // From a full swell (the ball was at the goal already) the rise is smallest.
                Check(after > before + 2, $"The goal at {g:0.0} s: the stands go from {before:0.0} to only {after:0.0} dB.");
                var spoken = starts.FirstOrDefault(s => s.Bucket == "_onGoalClips" && Math.Abs(s.At - g) < 0.2);
                Check(spoken.Bucket != null, $"No goal line at {g:0.0} s.");
                // Over the line, pauses between its words included, the voice is the louder: the stands gave back
                // what they borrowed beyond their share while it spoke.
                double line = mix.GroupDb("commentary", g, spoken.Length), cheer = mix.GroupDb("crowd", g, spoken.Length);
                Check(line > cheer, $"The goal line at {g:0.0} s ({line:0.0} dB) is not above the cheer ({cheer:0.0} dB).");
            }
            // The music, three seconds after the last whistle, and no crowd bed after it.
            var music = starts.Where(s => s.Bucket == "_bgMusic").ToList();
            Check(music.Count == 1 && music[0].At - end is > 2.4 and < 3.4, $"{music.Count} music starts, {(music.Count > 0 ? music[0].At - end : 0):0.0} s after the final whistle.");
            Check(!starts.Any(s => s.Bucket == "_crowdSound" && music.Count > 0 && s.At > music[0].At), "The crowd came back over the music.");
            // Lines cut off by a forced line are the design; overlaps only come from a freed busy timer.
            Check(voice.OverlapSeconds < 0.02 * end, $"Two lines at once for {voice.OverlapSeconds:0.0} s of {end:0} s.");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
            var unload = loader.UnloadMatch(false);
            Assert.True(j.Until(() => unload.IsCompleted, 5));
            j.AssertNoErrors();
        }
        finally
        {
            World.Audio.Started -= OnStarted;
            EventManager.UnSubscribe<GoalEvent>(OnGoal);
        }
    }

    /// <summary>
    /// One goal line while it sounds: the least the voice was given (its gain at its peaks) and the most all
    /// sounds summed to. No other kind of sound can take the voice's share of the ceiling, so a line is promised
    /// its wanted level or that share, whichever is less, however loud the cheer it starts over.
    /// </summary>
    sealed class LineWatch(PlayingSound line, double at)
    {
        public PlayingSound Line { get; } = line;
        public double At { get; } = at;
        public double Promised { get; } = Math.Min(
            Zelt_Commentator.VoiceVolume * line.Source.Volume * World.Audio.Mixer.GainOf(line.Source.Group) * MixHeadroom.PeakOf(line.Clip),
            MixShares.Current.pools["commentary"]);
        public double LeastVoice { get; private set; } = double.MaxValue;
        public double MostTotal { get; private set; }

        public void Watch()
        {
            if (!World.Audio.Playing.Contains(Line)) return;
            LeastVoice = Math.Min(LeastVoice, Line.Gain * MixHeadroom.PeakOf(Line.Clip));
            MostTotal = Math.Max(MostTotal, World.Audio.Playing.Sum(p => p.Gain * MixHeadroom.PeakOf(p.Clip)));
        }
    }

    /// <summary>How long two commentary lines sounded at once.</summary>
    sealed class VoiceWatch
    {
        public double OverlapSeconds;

        public void Watch()
        {
            if (World.Audio.Playing.Count(p => p.Source.Group == "commentary") > 1) OverlapSeconds += World.Time.UnscaledDelta;
        }
    }

    static void Write(string dir, List<Start> starts, Mixdown mix)
    {
        var c = CultureInfo.InvariantCulture;
        var timeline = new StringBuilder("seconds,set,bucket,group,gain,length\n");
        foreach (var s in starts) timeline.AppendLine(string.Create(c, $"{s.At:0.000},{s.Set},{s.Bucket},{s.Group},{s.Gain:0.000},{s.Length:0.000}"));
        File.WriteAllText(Path.Combine(dir, "timeline.csv"), timeline.ToString());
        var groups = mix.GroupLoudness.Keys.Order(StringComparer.Ordinal).ToArray();
        var loudness = new StringBuilder("seconds,mix," + string.Join(",", groups) + "\n");
        for (int i = 0; i < mix.Loudness.Count; i++)
            loudness.AppendLine(string.Create(c, $"{i * Mixdown.Window:0.0},{Db(mix.Loudness[i]):0.0},") + string.Join(",", groups.Select(g => Db(mix.GroupLoudness[g][i]).ToString("0.0", c))));
        File.WriteAllText(Path.Combine(dir, "loudness.csv"), loudness.ToString());
    }

    static double Db(float v) => v <= 1e-6 ? -120 : 20 * Math.Log10(v);
}
