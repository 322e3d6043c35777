using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Setup;
using Strivo.Game.MatchEngine;
using Strivo.Game.Presentation.Audio;
using Strivo.Game.Ui.Events;
using Strivo.Tests.Content;
using Strivo.Tests.Game.MatchEngine;
using Strivo.Tests.Game.Presentation.Audio;

namespace Strivo.Tests.Journeys;

/// <summary>
/// Nobody can listen to a build, so a seeded computer match is heard through what it starts: the whistles, the
/// kicks, the net, the cheer and the lines, the music after the final whistle; the interface keeps its sounds
/// while paused; every volume group scales exactly its own sounds; and the busiest moment stays under full scale.
/// </summary>
[Collection(MatchCollection.Name)]
public sealed class SoundJourneyTests
{
    const float Muted = -60, MutedGain = 0.001f;

    [Fact]
    public void A_match_is_heard_from_the_first_whistle_to_the_music()
    {
        using var w = new MatchWorld(seed: 7);
        var j = w.Journey;
        var root = new SceneObject("Lasting", null, World.Scenes.Lasting);
        var loader = root.AddComponent<MatchEngineLoader>();
        GameSound.Build(root.Transform);
        using var probe = new SoundProbe();
        Assert.True(j.Until(() => MatchAudio.Current!.isInitialized && UINavigationAudio.Current!.isInitialized, 2), "The players did not load.");

        Zelt_GameManager._matchLength = MatchLength._3Min;
        var teams = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(teams[2], teams[3]) { userTeam = MatchCreateRequest.UserTeam.None, aiLevel = AILevel.Legendary };
        var build = loader.StartMatchEngine(new UpcomingMatchEvent(request), true, false);
        Assert.True(j.Until(() => MatchManager.Current != null, 5));
        var m = MatchManager.Current!;
        m.skipNow = true;
        Assert.True(j.Until(() => build.IsCompleted && m.MatchFlags == MatchStatus.WaitingForKickOff, 8), "No kick-off.");

        // Kick-off: the crowd bed, the opening line, the referee's whistle.
        Assert.Equal(1, probe.Count("_crowdSound"));
        Assert.Equal(1, probe.Count("_matchStartingClips"));
        Assert.True(probe.Count("RefereeShortWhistle") >= 1, "No kick-off whistle.");

        // Open play: passes are heard and now and then spoken of.
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 10), "Nobody kicked off.");
        int passes = 0;
        Action<PlayerPassEvent> countPass = _ => passes++;
        EventManager.Subscribe(countPass);
        int playFrom = probe.Mark;
        j.Seconds(20);
        EventManager.UnSubscribe(countPass);
        Assert.True(passes > 0, "No pass in 20 s.");
        Assert.InRange(probe.CountSince("PlayerPass", playFrom), 1, passes);

        // A ball dropped from high in midfield thuds as it lands: dropped in open play, so no restart or keeper
        // in the middle of a hold takes it back before it comes down, and where nobody stands, or it lands on
        // his head and stays there (the bodies are switched off for the drop).
        Assert.True(j.Until(() => w.InOpenPlay, 60), "No open play to drop the ball into.");
        int dropFrom = probe.Mark;
        var drop = Enumerable.Range(0, 21).Select(i => new Vector3(42 + (i % 7 - 3) * 4, 0.5f, 30 + (i / 7 - 1) * 6))
            .First(p => MatchManager.AllPlayers.All(f => Vector2.Distance(new Vector2(f.Position.X, f.Position.Z), new Vector2(p.X, p.Z)) > 2));
        w.Kick(drop, new Vector3(0, 9, 0));
        j.Seconds(2.5f / GameTimeScale);
        var thuds = probe.Started.Skip(dropFrom).Where(s => s.bucket == MatchAudio.Bounce).Select(s => probe.GainAtStart[s.sound.Id]).ToList();
        Assert.True(thuds.Count > 0, $"No thud; the match {m.MatchFlags}, the ball at {w.Ball.Transform.Position}, held by {w.Ball.HolderPlayer?.ToString() ?? "nobody"}.");
        Assert.True(thuds[0] > 0.2f, $"The landing is heard at a gain of {thuds[0]:0.00}.");

        ScoreAndMeasureTheMix(w, probe);
        PausedInterfaceSoundsGoOn(j, probe);

        // Half time and the second half, as a player would reach them.
        m.minutes = 44.9f;
        int beforeHalf = probe.Mark;
        Assert.True(j.Until(() => Zelt_GameManager.halftime, 120), "No half time.");
        j.Seconds(3);
        Assert.Equal(1, probe.CountSince("_onHalfTime", beforeHalf));
        m.ResetBallOnHalf();
        m.OnHalfCont();
        Assert.True(j.Until(() => m.MatchFlags == MatchStatus.Playing, 15), "The second half did not start.");

        // Full time: the last whistle and a closing line at once, the music three seconds on.
        int beforeEnd = probe.Mark;
        m.minutes = 89.9f;
        Assert.True(j.Until(() => probe.CountSince("RefereeLastWhistle", beforeEnd) == 1, 120), "No final whistle.");
        Assert.Equal(1, probe.CountSince("_matchEndingClips", beforeEnd));
        Assert.Equal(0, probe.CountSince("_bgMusic", beforeEnd));
        j.Seconds(3.1f / GameTimeScale);
        Assert.Equal(1, probe.CountSince("_bgMusic", beforeEnd));
        EachGroupScalesItsOwn("music");

        var unload = loader.UnloadMatch(false);
        Assert.True(j.Until(() => unload.IsCompleted, 5));
        j.AssertNoErrors();
    }

    static float GameTimeScale => Strivo.Engine.Timing.GameTime.NormalScale;

    /// <summary>A shot into the net: the net, the cheer and a goal line start together, and the mix stays under full scale.</summary>
    static void ScoreAndMeasureTheMix(MatchWorld w, SoundProbe probe)
    {
        int goals = 0;
        Action<GoalEvent> countGoal = _ => goals++;
        EventManager.Subscribe(countGoal);
        int before = probe.Mark;
        w.Kick(new Vector3(6, 0.5f, 32.8f), new Vector3(-20, 0, 0));
        Assert.True(w.Journey.Until(() => goals == 1, 3), "No goal.");
        EventManager.UnSubscribe(countGoal);
        double peak = 0;
        string worst = "";
        for (int f = 0; f < 30; f++)
        {
            w.Journey.Frames(1);
            if (SoundProbe.MixPeak() > peak)
            {
                peak = SoundProbe.MixPeak();
                worst = string.Join(", ", World.Audio.Playing.Select(p => $"{p.Clip.Name} {p.Gain:0.00}x{SoundProbe.Peak(p.Clip):0.00}"));
            }
        }
        Assert.Equal(1, probe.CountSince("BallHitTheGoalNet", before));
        Assert.Equal(1, probe.CountSince("_goalcrowd", before));
        Assert.Equal(1, probe.CountSince("_onGoalClips", before));
        // Each is heard, whatever started first: the net's crack within 12 dB of full scale, the line's loudness
        // clearly above the cheer's.
        var goal = probe.Started.Skip(before).ToList();
        double PeakDb(string bucket) => AudioClipMeasure.Db(goal.Where(s => s.bucket == bucket).Max(s => probe.GainAtStart[s.sound.Id] * SoundProbe.Peak(s.sound.Clip)));
        double LoudnessDb(string bucket) => goal.Where(s => s.bucket == bucket).Max(s => AudioClipMeasure.Db(probe.GainAtStart[s.sound.Id]) + AudioClipMeasure.Db(SoundProbe.Rms(s.sound.Clip)));
        Assert.True(PeakDb("BallHitTheGoalNet") > -12, $"The net peaks at {PeakDb("BallHitTheGoalNet"):0.0} dB.");
        Assert.True(PeakDb("_goalcrowd") > -14, $"The cheer peaks at {PeakDb("_goalcrowd"):0.0} dB.");
        Assert.True(LoudnessDb("_onGoalClips") > LoudnessDb("_goalcrowd") + 3, $"The line ({LoudnessDb("_onGoalClips"):0.0} dB) is not above the cheer ({LoudnessDb("_goalcrowd"):0.0} dB).");
        // The busiest moment: cheer, goal line and effects, all at their peaks at once.
        Assert.True(peak < 1, $"The goal's mix reaches {peak:0.00} of full scale: {worst}");
        EachGroupScalesItsOwn("crowd", "commentary");
        for (int f = 0; f < 60 && !World.Audio.Playing.Any(p => p.Source.Group == "sfx"); f++) w.Journey.Frames(1);
        EachGroupScalesItsOwn("sfx");
    }

    /// <summary>Paused, the interface's sound still plays on each new pointing, and runs to its end.</summary>
    static void PausedInterfaceSoundsGoOn(Strivo.Engine.Testing.Journey j, SoundProbe probe)
    {
        MatchPause.Pause(false);
        int before = probe.Mark;
        var ui = UINavigationAudio.Current!;
        for (int i = 0; i < 3; i++)
        {
            EventManager.Trigger(new UIPointerEnterEvent());
            j.Seconds(0.3f);
        }
        Assert.Equal(3, probe.CountSince(UINavigationAudio.PointerEnter, before));
        EventManager.Trigger(new UIPointerEnterEvent());
        var sound = World.Audio.Playing.Single(p => probe.BucketOf(p) == UINavigationAudio.PointerEnter);
        j.Frames(2);
        Assert.True(sound.Time > 0 && World.Audio.Playing.Contains(sound), "The interface sound stood still in the pause.");
        MatchPause.Pause(false);
    }

    /// <summary>Muting one group leaves every sound of it at a thousandth of its gain and every other sound as it was.</summary>
    static void EachGroupScalesItsOwn(params string[] groups)
    {
        foreach (var group in groups)
        {
            var before = World.Audio.Playing.ToDictionary(p => p.Id, p => p.Gain);
            Assert.Contains(World.Audio.Playing, p => p.Source.Group == group);
            World.Audio.Mixer.SetVolumeDb(group, Muted);
            foreach (var p in World.Audio.Playing)
            {
                float expected = before[p.Id] * (p.Source.Group == group ? MutedGain : 1);
                Assert.True(MathF.Abs(p.Gain - expected) <= 1e-4f * Math.Max(1, before[p.Id]), $"{p.Clip.Name} in {p.Source.Group}: gain {p.Gain} with {group} muted, expected {expected}");
            }
            World.Audio.Mixer.SetVolumeDb(group, 0);
        }
    }
}
