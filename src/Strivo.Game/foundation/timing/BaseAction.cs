namespace Strivo.Game.Foundation.Timing;

/// <summary>One timed action of an <see cref="AnimationQuery"/>: progress from 0 to 1 on real seconds.</summary>
public abstract class BaseAction
{
    public float Progress { get; protected set; }

    /// <summary>Advances by real seconds; true once finished. Finished actions apply their final value again.</summary>
    public abstract bool Update(float deltaTime);

    /// <summary>A new queue holding just this action.</summary>
    public AnimationQuery GetQuery()
    {
        var q = new AnimationQuery();
        q.AddToQuery(this);
        return q;
    }

    /// <summary>Moves progress on at <paramref name="speed"/> per second; a zero duration (infinite speed) ends at once, even with no time passing.</summary>
    protected void Advance(float deltaTime, float speed)
    {
        if (float.IsPositiveInfinity(speed) || float.IsNaN(speed))
        {
            Progress = 1;
            return;
        }
        float next = Progress + deltaTime * speed;
        // Sixty sixtieths summed in single precision fall a hair short of 1, which would cost a whole extra frame:
        // a one-second wait must end after sixty steps, as its length says.
        Progress = next >= 1 - EndTolerance ? 1 : next;
    }

    /// <summary>Progress this close to the end counts as the end (far below one frame of any real duration).</summary>
    const float EndTolerance = 1e-5f;

    protected static float Factor(Func<float, float>? curve, float progress) => Math.Clamp(curve?.Invoke(progress) ?? progress, 0, 1);
}
