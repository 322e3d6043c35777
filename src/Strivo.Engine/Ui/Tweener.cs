/*
 * Keeps the list of running tweens and moves them on once per Step. The factory methods wrap a
 * property in a function that reads its start value and returns the setter; Tween calls that
 * function when its delay ends, so a queued tween starts from the value at that moment. Finished,
 * killed and orphaned tweens leave the list, marked by IsDone. Callbacks may add or kill tweens,
 * which is why Step and KillWhere walk a copy.
 */
using System.Numerics;
using Strivo.Engine.Scenes;

namespace Strivo.Engine.Ui;

/// <summary>The running tweens: scale, move, fade and colour of interface objects, plus plain values.</summary>
public sealed class Tweener
{
    readonly List<Tween> _tweens = new();

    public int Count => _tweens.Count;

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>A float from a start to an end value handed to a setter.</summary>
    public Tween Value(float from, float to, float duration, Action<float> set, object? target = null) =>
        Add(new Tween(target, duration, () => t => set(from + (to - from) * t)));

    public Tween Scale(Transform transform, Vector3 to, float duration) =>
        Add(new Tween(transform, duration, () =>
        {
            var from = transform.LocalScale;
            return t => transform.LocalScale = from + (to - from) * t;
        }));

    /// <summary>
    /// Z goes to 1, not to the given scale, as interface objects are flat.
    /// </summary>
    public Tween Scale(Transform transform, float to, float duration) => Scale(transform, new Vector3(to, to, 1), duration);

    public Tween Move(UiRect rect, Vector2 to, float duration) =>
        Add(new Tween(rect, duration, () =>
        {
            var from = rect.AnchoredPosition;
            return t => rect.AnchoredPosition = from + (to - from) * t;
        }));

    public Tween Fade(CanvasGroup group, float to, float duration) =>
        Add(new Tween(group, duration, () =>
        {
            float from = group.Alpha;
            return t => group.Alpha = from + (to - from) * t;
        }));

    public Tween Color(UiGraphic graphic, Vector4 to, float duration) =>
        Add(new Tween(graphic, duration, () =>
        {
            var from = graphic.Color;
            return t => graphic.Color = from + (to - from) * t;
        }));

    /// <summary>Stops the tweens of an id, leaving values where they are, or jumping to the end with <paramref name="complete"/>.</summary>
    public int Kill(string id, bool complete = false) => KillWhere(t => t.Id == id, complete);

    /// <summary>Stops every tween of a target.</summary>
    public int KillTarget(object target, bool complete = false) => KillWhere(t => ReferenceEquals(t.Target, target), complete);

    /// <summary>
    /// Returns how many tweens it stopped. Without complete, no completion callback runs.
    /// </summary>
    int KillWhere(Func<Tween, bool> match, bool complete)
    {
        int n = 0;
        foreach (var t in _tweens.ToArray())
        {
            if (!match(t) || t.IsDone) continue;
            // Marked and removed before the callbacks, so one that kills the same id doesn't meet
            // this tween again, and a Step in progress skips it in its copy.
            t.IsDone = true;
            _tweens.Remove(t);
            n++;
            if (complete)
            {
                // The end is where the tween would have stopped: a ping-pong with an even loop
                // count lands on its start value.
                t.Finish();
                t.Complete();
            }
        }
        return n;
    }

    /// <summary>Plays the tweens of an id again from their start.</summary>
    public int Restart(string id)
    {
        int n = 0;
        // Reaches only tweens still in the list. Each waits out its delay again and rereads its
        // start, so a move sets off from the present position.
        foreach (var t in _tweens)
            if (t.Id == id) { t.Restart(); n++; }
        return n;
    }

    /// <summary>
    /// A tween still waiting out its delay counts as playing.
    /// </summary>
    public bool IsPlaying(string id) => _tweens.Any(t => t.Id == id && !t.IsDone);

    /// <summary>
    /// Runs no completion callbacks.
    /// </summary>
    public void Clear() => _tweens.Clear();

    internal void Step(float realDelta, float gameDelta)
    {
        if (_tweens.Count == 0) return;
        foreach (var t in _tweens.ToArray())
        {
            // An earlier callback in this pass may have killed it. Tweens added during the pass
            // wait for the next Step.
            if (t.IsDone) continue;
            if (t.TargetGone)
            {
                // A tween with a destroyed target ends without its completion, since the setter
                // and callback may rely on that object.
                t.IsDone = true;
                _tweens.Remove(t);
                continue;
            }
            bool finished;
            try
            {
                finished = t.Step(t.UsesGameTime ? gameDelta : realDelta);
            }
            catch (Exception e)
            {
                Diagnostics.Log.Error(e, "[Tweener] Tween step");
                // A throwing tween is dropped so it can't fail again every frame; its completion
                // still runs.
                finished = true;
            }
            if (!finished) continue;
            // Out of the list before the callback, so IsPlaying no longer counts it and the
            // callback can start a successor under the same id.
            t.IsDone = true;
            _tweens.Remove(t);
            try
            {
                t.Complete();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Error(e, "[Tweener] Tween completion");
            }
        }
    }
}
