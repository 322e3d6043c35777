using System.Numerics;
using Strivo.Engine.Animation;

namespace Strivo.Tests.Engine.Animation;

/// <summary>A clip samples each channel as its own keys say, whether its channels share one timeline or not.</summary>
public sealed class ClipSamplingTests
{
    // Key times with a repeated key (a zero span) in the middle, and a time list for the scale channel that differs.
    static readonly float[] Times = [0, 0.1f, 0.25f, 0.25f, 0.4f];
    static readonly float[] OtherTimes = [0, 0.2f, 0.4f];
    static readonly float[] SampledAt = [-0.1f, 0, 0.03f, 0.1f, 0.1000001f, 0.2f, 0.25f, 0.3f, 0.4f, 0.5f];

    /// <summary>The pose a channel must give, found by walking the keys one by one.</summary>
    static T Expected<T>(float[] times, T[] values, bool step, float time, Func<T, T, float, T> lerp)
    {
        if (time <= times[0]) return values[0];
        if (time >= times[^1]) return values[^1];
        int lo = 0;
        while (times[lo + 1] <= time) lo++;
        float span = times[lo + 1] - times[lo];
        if (step) return values[lo];
        return span <= 0 ? values[lo + 1] : lerp(values[lo], values[lo + 1], (time - times[lo]) / span);
    }

    static Vector3[] Points(int n, float salt) => Enumerable.Range(0, n).Select(i => new Vector3(i + salt, i * i * 0.5f, -i)).ToArray();

    static Quaternion[] Turns(int n) => Enumerable.Range(0, n)
        .Select(i => Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1, i, 2)), i * 0.7f)).ToArray();

    [Theory]
    [InlineData(false, false)] // every channel on one timeline: one key search serves the clip
    [InlineData(true, false)]  // the same, holding each key
    [InlineData(false, true)]  // the scale keyed at other times: each channel searches its own keys
    public void EveryChannelGivesWhatItsOwnKeysGive(bool step, bool scaleElsewhere)
    {
        var scaleTimes = scaleElsewhere ? OtherTimes : Times;
        var tracks = Enumerable.Range(0, 3).Select(j => new ClipTrack(j)
        {
            Translation = new Keys<Vector3>(Times, Points(Times.Length, j), step),
            Rotation = new Keys<Quaternion>(Times, Turns(Times.Length), step),
            Scale = new Keys<Vector3>(scaleTimes, Points(scaleTimes.Length, 10 + j), step),
        }).ToArray();
        var clip = new AnimationClip("Test", 0.4f, tracks);
        Assert.Equal(!scaleElsewhere, clip.SharesKeyTimes);

        var pose = new JointPose[3];
        foreach (float time in SampledAt)
        {
            clip.Sample(time, pose);
            for (int j = 0; j < 3; j++)
            {
                var track = tracks[j];
                Assert.Equal(Expected(Times, track.Translation!.Values, step, time, Vector3.Lerp), pose[j].Translation);
                Assert.Equal(Expected(Times, track.Rotation!.Values, step, time, JointPose.Nlerp), pose[j].Rotation);
                Assert.Equal(Expected(scaleTimes, track.Scale!.Values, step, time, Vector3.Lerp), pose[j].Scale);
            }
        }
    }
}
