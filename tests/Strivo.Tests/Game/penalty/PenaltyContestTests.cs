using Strivo.Engine;
using Strivo.Game.Penalty;
using Xunit.Abstractions;

namespace Strivo.Tests.Game.Penalty;

/// <summary>The tuning makes a contest: neither side scores every time, neither hardly ever.</summary>
[Collection(PenaltyCollection.Name)]
public sealed class PenaltyContestTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(true, 0.65f, 0.85f)]
    [InlineData(false, 0.50f, 0.80f)]
    public void Over_many_kicks_the_goal_share_is_a_contest(bool userKicks, float low, float high)
    {
        using var w = new PenaltyWorld(seed: 11);
        var fast = Json(PenaltyTuning.Current);
        // The computer's waits change nothing of the kick itself; shortened, the trial runs quicker.
        (fast.computerFirstWait, fast.computerThinkMin, fast.computerThinkMax, fast.computerAimWait, fast.computerChargeWaitMin, fast.computerChargeWaitMax) = (0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f);
        PenaltyTuning.Use(fast);
        var r = PenaltyTrial.Run(w.Manager, 300, userKicks, () => w.Journey.Frames(1));
        output.WriteLine($"{(userKicks ? "user" : "computer")}: {r.Goals}/{r.Kicks} goals, {r.Saves} saves");
        Assert.InRange(r.GoalShare, low, high);
    }

    static PenaltyTuning Json(PenaltyTuning t) => Strivo.Engine.Storage.Json.Deserialize<PenaltyTuning>(Strivo.Engine.Storage.Json.Serialize(t, false))!;
}
