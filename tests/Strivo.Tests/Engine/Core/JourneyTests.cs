/*
 * Checks where a Journey reports a logged error: from Frames when a frame caused it, from Dispose
 * when it was logged outside a frame, and nowhere when AllowErrors is on. FailsOnce supplies the
 * error inside a frame, and Log.Error the one outside.
 */
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Scenes;
using Strivo.Engine.Testing;

namespace Strivo.Tests.Engine.Core;

/// <summary>A journey fails on a logged error unless it was told to expect errors.</summary>
public sealed class JourneyTests
{
    sealed class FailsOnce : Component
    {
        bool _done;
        protected internal override void OnUpdate()
        {
            if (_done) return;
            // Set before the throw, so later frames run without error.
            _done = true;
            throw new InvalidOperationException("kaput");
        }
    }

    [Fact]
    public void An_error_in_a_frame_fails_that_frame_once_and_the_run_goes_on()
    {
        var j = new Journey();
        try
        {
            new SceneObject("bad").AddComponent<FailsOnce>();
            var failure = Assert.Throws<JourneyErrorException>(() => j.Frames(3));
            Assert.Contains("kaput", Assert.Single(failure.LoggedErrors));
            // Must pass: the error was reported once already and is not raised again, here or in
            // Dispose.
            j.Frames(3);
        }
        finally
        {
            j.Dispose();
        }
    }

    [Fact]
    public void An_error_logged_between_frames_fails_the_journey_when_it_ends()
    {
        var j = new Journey();
        Log.Error("[JourneyTests] between frames");
        var failure = Assert.Throws<JourneyErrorException>(j.Dispose);
        Assert.Contains("between frames", failure.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Expected_errors_are_collected_and_never_fail_the_run_later(bool fromTheStart)
    {
        var j = new Journey(allowErrors: fromTheStart);
        j.AllowErrors = true;
        new SceneObject("bad").AddComponent<FailsOnce>();
        j.Frames(2);
        Log.Error("[JourneyTests] expected");
        // Turned off before the last frame and Dispose, to show that errors collected while
        // allowed are not raised afterwards.
        j.AllowErrors = false;
        j.Frames(1);
        j.Dispose();
        // One from FailsOnce in the first frame and one from Log.Error.
        Assert.Equal(2, j.Errors.Count);
    }
}
