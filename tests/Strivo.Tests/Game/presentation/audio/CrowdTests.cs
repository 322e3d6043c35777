/*
 * Checks how the crowd's sounds follow match events: the bed, the cheer, the groan, the tension
 * and the music. Most tests build a SoundWorld, trigger events, advance time and ask its probe
 * which clip buckets have started since a mark. A mark has to be taken before the events it should
 * count, and again where earlier starts must be left out. The tension test uses a MatchWorld
 * instead, because there the sound depends on where the ball is.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Game.Foundation.Database;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Presentation.Audio;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

[Collection(MatchCollection.Name)]
public sealed class CrowdTests
{
    static FinalWhistleEvent Final() => new(new TeamEntry(), new TeamEntry());

    [Fact]
    public void The_cheer_returns_to_the_bed_one_cheer_after_the_last_goal_and_the_music_follows_the_final_whistle()
    {
        using var s = new SoundWorld();
        var crowd = s.Crowd;
        // Read from the clip, so the timings below hold for a cheer of another length.
        float cheer = crowd._goalcrowd!.Length;
        crowd.OnMatchStart();
        int mark = s.Probe.Mark;
        EventManager.Trigger(new GoalEvent(false, default));
        s.GameSeconds(cheer / 2);
        // A second goal restarts the cheer; the bed comes back one cheer length after it.
        EventManager.Trigger(new GoalEvent(true, default));
        // With an 8 s cheer the goals fall at 0 and 4 s. At 11.9 s the bed must still be silent,
        // though the first goal's own cheer would have ended at 8 s, and at 12.1 s it must have
        // started once.
        s.GameSeconds(cheer - 0.1f);
        Assert.Equal(2, s.Probe.CountSince("_goalcrowd", mark));
        Assert.Equal(0, s.Probe.CountSince("_crowdSound", mark));
        s.GameSeconds(0.2f);
        Assert.Equal(1, s.Probe.CountSince("_crowdSound", mark));
        Assert.Equal("crowd", crowd._as.Group);

        mark = s.Probe.Mark;
        EventManager.Trigger(Final());
        // Checks at 2.9 s and 3.1 s pin the music's start to about three seconds after the
        // whistle.
        s.GameSeconds(2.9f);
        Assert.Equal(0, s.Probe.CountSince("_bgMusic", mark));
        s.GameSeconds(0.2f);
        Assert.Equal(1, s.Probe.CountSince("_bgMusic", mark));
        // The music is in the music group, so the music slider reaches it and the effects slider does not.
        Assert.Equal("music", crowd._as.Group);
        Assert.True(crowd._as.Loop);
    }

    [Fact]
    public void Leaving_for_the_menu_right_after_a_goal_keeps_the_music_the_cheer_does_not_bring_the_crowd_back()
    {
        using var s = new SoundWorld();
        s.Crowd.OnMatchStart();
        EventManager.Trigger(new GoalEvent(false, default));
        EventManager.Trigger(new MainMenuEvent());
        // Marked after the menu event, so only a bed started later counts. The wait runs a second
        // past the cheer's length, by when a pending return would have shown itself.
        int mark = s.Probe.Mark;
        s.GameSeconds(s.Crowd._goalcrowd!.Length + 1);
        Assert.Equal(0, s.Probe.CountSince("_crowdSound", mark));
        Assert.Equal("music", s.Crowd._as.Group);
    }

    [Fact]
    public void A_goal_line_takes_back_what_the_cheer_borrowed_and_the_cheer_returns_once_the_line_ends()
    {
        using var s = new SoundWorld();
        var crowd = s.Crowd;
        crowd.OnMatchStart();
        int mark = s.Probe.Mark;
        EventManager.Trigger(new GoalEvent(false, default));
        // A mark is a position in the probe's list of started sounds, so skipping that many leaves
        // the sounds since the goal. Single also proves that exactly one goal line was spoken.
        var line = s.Probe.Started.Skip(mark).Single(x => x.bucket == "_onGoalClips").sound;
        var cheer = World.Audio.Playing.Single(p => s.Probe.BucketOf(p) == "_goalcrowd");
        double Share(string pool) => MixShares.Current.pools[pool];
        // Gain times the clip's own peak is the loudest level the cheer reaches, which is what the
        // shares are compared with. It is computed at each call because the gain changes while the
        // line plays.
        double StandsPeak() => cheer.Gain * MixHeadroom.PeakOf(cheer.Clip);
        // The stands give back down to their promised share, no further, and the voice is louder for it.
        Assert.InRange(StandsPeak(), Share("stands") - 1e-3, Share("stands") + 0.02);
        Assert.True(crowd._as.Volume < crowd.goalCrowdVolume - 0.05, $"The cheer stayed at {crowd._as.Volume:0.00} under the line.");
        // The voice may fill what the stands and effects shares leave under the ceiling. With a
        // ceiling of 1 and shares of 0.2 and 0.3, its peak would have to be at least 0.49.
        Assert.InRange(line.Gain * MixHeadroom.PeakOf(line.Clip), MixHeadroom.Ceiling - Share("stands") - Share("sfx") - 0.01, MixHeadroom.Ceiling);
        s.Journey.Seconds(line.Clip.Length + 0.2f);
        Assert.DoesNotContain(line, World.Audio.Playing);
        // Gives the cheer a second to climb back to its full volume after the line.
        s.Journey.Seconds(1);
        Assert.Equal(crowd.goalCrowdVolume, crowd._as.Volume, 2);
    }

    [Fact]
    public void Misses_groan_after_a_moment_and_block_the_tension_until_three_quarters_of_a_second_after_the_last()
    {
        using var s = new SoundWorld();
        var crowd = s.Crowd;
        crowd.OnMatchStart();
        int mark = s.Probe.Mark;
        EventManager.Trigger(new ShootWentOutEvent(10));
        Assert.False(crowd._canPlayTension);
        Assert.Equal(0, s.Probe.CountSince("_crowdMiss", mark));
        s.GameSeconds(0.1f);
        Assert.Equal(1, s.Probe.CountSince("_crowdMiss", mark));
        s.GameSeconds(0.4f);
        EventManager.Trigger(new KeeperSavesTheBallEvent(null!, 3));
        // This is 1.1 s after the first miss and 0.6 s after the second. A block counted from the
        // first would have ended at 0.75 s, so the second miss must have restarted it. Another 0.2
        // s makes 0.8 s and frees the tension.
        s.GameSeconds(0.6f);
        Assert.False(crowd._canPlayTension);
        Assert.Equal(2, s.Probe.CountSince("_crowdMiss", mark));
        s.GameSeconds(0.2f);
        Assert.True(crowd._canPlayTension);
        // The groan plays over the bed, which goes on.
        Assert.True(crowd._as.IsPlaying);
    }

    [Fact]
    public void The_crowd_file_sets_the_levels_it_names_keeps_the_rest_and_refuses_a_name_that_is_none()
    {
        using var s = new SoundWorld();
        var crowd = s.Crowd;
        float bed = crowd.mainCrowdVolume;
        // The two refused names below are logged as errors, which this test expects.
        s.Journey.AllowErrors = true;
        // Two names are levels or timings and are applied. The other two are refused with an error
        // each: one matches nothing, and the other is a state flag, which must keep its value.
        crowd.ApplyTuning(new Dictionary<string, float> { ["tensionMaxVolume"] = 0.4f, ["missReactionDelay"] = 0.5f, ["tensionMax"] = 2, ["_canPlayTension"] = 0 });
        Assert.Equal(0.4f, crowd.tensionMaxVolume);
        Assert.Equal(0.5f, crowd.missReactionDelay);
        Assert.Equal(bed, crowd.mainCrowdVolume);
        Assert.True(crowd._canPlayTension);
        Assert.Equal(2, s.Journey.Errors.Count(e => e.Contains("is no level or timing of the crowd")));
    }

    [Fact]
    public void Tension_swells_near_a_goal_stops_at_a_goal_and_is_nothing_at_the_centre()
    {
        using var w = new MatchWorld();
        w.CreateMatch();
        var crowd = GameSound.Build(null).GetComponentInChildren<Zelt_CrowdAudioManager>()!;
        var field = w.Match.SizeOfField;
        w.Ball.ResetBall(new Vector3(field.X / 2, 0, field.Y / 2));
        w.Journey.Frames(30);
        Assert.False(crowd._tensionSource.IsPlaying);
        // 10 from a goal line, 5 off the long axis: full volume in about 0.67 s of game time.
        w.Ball.ResetBall(new Vector3(10, 0, field.Y / 2 + 5));
        // Game time runs 1.2 times as fast as the journey's seconds, hence the division. Half a
        // game second out of 0.67 is about three quarters of the swell, and 0.3 s more takes it
        // past the end.
        w.Journey.Seconds(0.5f / 1.2f);
        Assert.InRange(crowd._tensionSource.Volume, 0.6f, 0.9f);
        w.Journey.Seconds(0.3f / 1.2f);
        Assert.Equal(crowd.tensionMaxVolume, crowd._tensionSource.Volume, 2);
        EventManager.Trigger(new GoalEvent(false, default));
        Assert.False(crowd._tensionSource.IsPlaying);
        // The ball is left where it was, so only the goal keeps the tension silent: still at 1.2 s
        // of game time, no longer at 1.3 s.
        w.Journey.Seconds(1.2f / 1.2f);
        Assert.False(crowd._tensionSource.IsPlaying);
        w.Journey.Seconds(0.1f / 1.2f);
        Assert.True(crowd._tensionSource.IsPlaying);
    }
}
