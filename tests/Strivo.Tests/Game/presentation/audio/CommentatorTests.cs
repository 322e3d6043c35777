using Strivo.Engine;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;
using Strivo.Tests.Game.MatchEngine;

namespace Strivo.Tests.Game.Presentation.Audio;

[Collection(MatchCollection.Name)]
public sealed class CommentatorTests
{
    int Lines(SoundWorld s, string list, int mark) => s.Probe.CountSince(list, mark);

    [Fact]
    public void Forced_lines_cut_in_optional_ones_wait_and_the_voice_is_busy_for_the_line_and_a_quarter_second()
    {
        using var s = new SoundWorld();
        var c = s.Commentator;
        int mark = s.Probe.Mark;
        EventManager.Trigger(new GoalEvent(false, default));
        Assert.Equal(1, Lines(s, "_onGoalClips", mark));
        // A pass while the goal line plays: nothing said.
        EventManager.Trigger(new PlayerPassEvent(null!, 10));
        Assert.Equal(0, Lines(s, "_onballPassClips", mark));
        // A shot going out cuts the goal line off.
        EventManager.Trigger(new ShootWentOutEvent(12));
        Assert.Equal(1, Lines(s, "_onGoalMissedClips", mark));
        Assert.Single(World.Audio.Playing, p => p.Source == c._AC);

        // A 3 s line keeps the voice busy 3.25 s of game time, and a pause holds it busy.
        s.GameSeconds(10);
        c.PlayAudio(SoundWorld.Line(3), false);
        s.GameSeconds(3.15f);
        Assert.True(c.cantTalk);
        MatchPause.Pause(false);
        s.Journey.Seconds(2);
        Assert.True(c.cantTalk);
        MatchPause.Pause(false);
        s.GameSeconds(0.2f);
        Assert.False(c.cantTalk);
    }

    [Fact]
    public void A_forced_line_leaves_the_earlier_busy_timer_running_so_the_voice_frees_early()
    {
        using var s = new SoundWorld();
        var c = s.Commentator;
        c.PlayAudio(SoundWorld.Line(1), false);
        s.GameSeconds(1);
        c.PlayAudio(SoundWorld.Line(5), true);
        s.GameSeconds(0.4f);
        // The first line's clear came at 1.25 s although the forced line runs on.
        Assert.False(c.cantTalk);
    }

    [Fact]
    public void A_shoot_out_start_has_no_line_but_starts_the_crowd_and_a_disabled_voice_forgets_its_busy_timer()
    {
        using var s = new SoundWorld();
        var c = s.Commentator;
        int mark = s.Probe.Mark;
        c.OnMatchStart(true);
        Assert.Equal(0, Lines(s, "_matchStartingClips", mark));
        Assert.Equal(1, Lines(s, "_crowdSound", mark));
        c.OnMatchStart(false);
        Assert.Equal(1, Lines(s, "_matchStartingClips", mark));
        Assert.True(c.cantTalk);
        c.Enabled = false;
        c.Enabled = true;
        Assert.False(c.cantTalk);
        // The match's own calls reach it while enabled.
        MatchPresentationHooks.Commentary.OnFoul();
        Assert.Equal(1, Lines(s, "_onFoul", mark));
    }
}
