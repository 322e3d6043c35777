/*
 * Runs the referee's part of the card cinematic as a coroutine: place him, run him to the foul,
 * then trigger the card animation and show the card object. Enabling hides the card and raises a
 * static count, disabling lowers it, and a world reset zeroes it. NamePlates reads that count
 * through OnAir to hide its labels.
 */
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;

namespace Strivo.Game.Presentation.Widgets;

/// <summary>The referee of the card cinematic: runs from behind the camera to the foul and shows the yellow card.</summary>
public sealed class FakeRefereeYellowCard : Component
{
    public Animator? animator;
    public float moveSpeed = 4.5f;
    public float stopDistance = 1.6f;
    public float showCardDelay = 0.25f;
    public float cardAnimTime = 1.2f;
    public string yellowCardTrigger = "YellowCard";
    public SceneObject? YellowCard;

    protected override void OnCreated() => animator ??= GetComponentInChildren<Animator>(true);

    /// <summary>True while the card cinematic's referee is in the picture (the labels over the footballers wait).</summary>
    public static bool OnAir => _onAir > 0;

    /// <summary>
    /// A count, not a flag: with two referees enabled, disabling one leaves 1 and OnAir stays true.
    /// </summary>
    static int _onAir;

    static FakeRefereeYellowCard() => World.RegisterReset(() => _onAir = 0);

    protected override void OnEnabled()
    {
        YellowCard?.SetActive(false);
        _onAir++;
    }

    protected override void OnDisabled() => _onAir--;

    public System.Collections.IEnumerator RunToFoulAndShowCard(Vector3 spawnPos, Vector3 foulPos, Transform? foulPlayer)
    {
        _ = foulPlayer;
        Object.SetActive(true);
        Transform.Position = spawnPos;
        while (Object.ActiveInHierarchy && Vector3.Distance(Transform.Position, foulPos) > stopDistance)
        {
            float step = World.Time.Delta;
            var flat = foulPos - Transform.Position;
            // Height is dropped so he turns without tilting; the length check below keeps a
            // near-zero direction out of LookRotation.
            flat.Y = 0;
            if (flat.LengthSquared() > 0.0001f)
                Transform.Rotation = MathX.Slerp(Transform.Rotation, MathX.LookRotation(flat), step * 10);
            animator?.SetBool("Run", true);
            // From 10 units away he covers 8.4 at 4.5 a second, so the run takes about 1.9 s.
            Transform.Position = MathX.MoveTowards(Transform.Position, foulPos, moveSpeed * step);
            yield return null;
        }
        animator?.SetBool("Run", false);
        yield return Wait.Seconds(showCardDelay);
        animator?.SetTrigger(yellowCardTrigger);
        YellowCard?.SetActive(true);
        // Holds back a caller waiting on this routine; the card object stays active until the next
        // enabling hides it.
        yield return Wait.Seconds(cardAnimTime);
    }
}
