/*
 * Plays a booking as timed iterators: whistle, freeze, a covered scene change, the referee figure
 * with its camera, the banner and the card run, then a callback that hands play on.
 * FoulCinematicThenContinue is the full sequence; the goal-priority variant waits and then yields
 * it, and YellowCardThenContinue is a shorter run without fades or banner. Figure and camera are
 * built on first use, kept in _fakeRef and _refereeCamInstance, and afterwards only switched on
 * and off. As iterators, the sequences do nothing until they are run by StartRoutine or yielded
 * from another routine.
 */
using System.Collections;
using System.Numerics;
using Strivo.Engine;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Ui.Events;

namespace Strivo.Game.MatchEngine;

// The slide-tackle foul's card cinematic: a referee figure walks up and books the offender, then the free kick.
// Every wait counts game time.
public partial class MatchManager
{
    /// <summary>
    /// Game seconds waited after each show or hide of the loading screen. The full cinematic waits
    /// it four times, 1.4 s in all.
    /// </summary>
    const float CinematicFade = 0.35f;

    /// <summary>The card cinematic, then <paramref name="onSetupFreeKick"/> (which awards the free kick).</summary>
    public IEnumerator FoulCinematicThenContinue(Vector3 foulPos, CodeBasedController? foulingPlayer, CodeBasedController? fouledPlayer, Action? onSetupFreeKick)
    {
        SetPieceUIEvent.Raise(SetPieceType.Foul);
        Invoke(OnFoulCom, 2);
        EventManager.Trigger(new RefereeShortWhistleEvent());
        // MatchFlags is left alone until these 4 s have passed, so the whistle by itself does not
        // freeze play here.
        yield return Wait.Seconds(4);
        // A plain assignment: any other flag set at this moment is dropped, not combined.
        MatchFlags = MatchStatus.Freeze;
        foreach (var p in AllPlayers) p.InstantStop();
        ShowBigLoading();
        yield return Wait.Seconds(CinematicFade);
        var figure = GetFakeRef();
        VirtualCamera? cam = null;
        // With no template there is no figure. The staging is skipped, but the waits, the banner
        // and the callback still run, so the free kick is not lost.
        if (figure != null)
        {
            var spawn = SpawnPoint(foulPos);
            cam = GetRefereeCam(figure.Transform);
            cam?.Object.SetActive(true);
            figure.SetActive(true);
            figure.Transform.Position = spawn;
            FaceTarget(foulingPlayer, spawn);
            FaceTarget(fouledPlayer, spawn);
            // The head turns run beside this sequence for 8 s and are not waited for.
            StartRoutine(ForceHeadLookAtTarget(foulingPlayer, figure.Transform, 8, 1));
            StartRoutine(ForceHeadLookAtTarget(fouledPlayer, figure.Transform, 8, 1));
        }
        HideBigLoading();
        yield return Wait.Seconds(CinematicFade);
        // A missing offender still raises the banner, with the name "Unknown" and no flag; only
        // the card run is left out.
        var offender = foulingPlayer == null ? null : foulingPlayer.Transform;
        YellowCardUIBus.Raise(ResolvePlayerName(offender), ResolveTeamFlag(offender));
        // The presentation may answer null, and then the sequence goes straight on to the 2 s
        // hold.
        if (figure != null && offender != null && MatchPresentationHooks.Presentation.RunToFoulAndShowCard(figure, figure.Transform.Position, foulPos, offender) is { } run)
            yield return run;
        yield return Wait.Seconds(2);
        ShowBigLoading();
        yield return Wait.Seconds(CinematicFade);
        cam?.Object.SetActive(false);
        figure?.SetActive(false);
        // Called after the referee's camera and figure are off and before the loading screen is
        // lifted. Nothing in this method clears Freeze, so that falls to the callback's restart,
        // as Foul does with WaitingForKickOff.
        onSetupFreeKick?.Invoke();
        HideBigLoading();
        yield return Wait.Seconds(CinematicFade);
        yield return Wait.Seconds(1);
        SetPieceUIEvent.Raise(SetPieceType.FreeKick);
        Invoke(FreeKickCom, 2);
    }

    /// <summary>The same, unless a goal falls within the window first (then the foul is forgotten). Nothing calls it.</summary>
    public IEnumerator SlideFoulCinematicWithGoalPriority(Vector3 foulPos, CodeBasedController? foulingPlayer, CodeBasedController? fouledPlayer,
        MatchStatus previousFlags, Action? onSetupFreeKick)
    {
        // A negative window counts as 0: the loop is skipped and the cinematic starts at once.
        float end = (float)World.Time.Now + MathF.Max(0, goalOverridesFoulWindow);
        while ((float)World.Time.Now < end)
        {
            if (IsBallInAnyGoalSpot())
            {
                // Only a bare Freeze is undone. If the goal celebration has already set Freeze |
                // Special, the test fails and its flags stay.
                if (MatchFlags == MatchStatus.Freeze) MatchFlags = previousFlags;
                yield break;
            }
            yield return null;
        }
        yield return FoulCinematicThenContinue(foulPos, foulingPlayer, fouledPlayer, onSetupFreeKick);
    }

    /// <summary>The card alone, without a free kick. Nothing calls it.</summary>
    public IEnumerator YellowCardThenContinue(Vector3 foulPos, Transform foulingPlayer, Action? onDone)
    {
        MatchFlags = MatchStatus.Freeze;
        var figure = GetFakeRef();
        if (figure == null)
        {
            // The callback must run on this path too, or whoever waits for the card would never go
            // on.
            onDone?.Invoke();
            yield break;
        }
        var spawn = SpawnPoint(foulPos);
        var cam = GetRefereeCam(figure.Transform);
        if (cam != null)
        {
            MatchPresentationHooks.Presentation.CameraTarget = null;
            cam.Object.SetActive(true);
        }
        if (MatchPresentationHooks.Presentation.RunToFoulAndShowCard(figure, spawn, foulPos, foulingPlayer) is { } run) yield return run;
        cam?.Object.SetActive(false);
        MatchPresentationHooks.Presentation.FocusToBall();
        onDone?.Invoke();
    }

    /// <summary>
    /// An assigned spawn point wins. Otherwise the figure stands behind and to the right of the
    /// foul as the main camera sees it; with no camera rotation, back is -Z and right is +X. For a
    /// foul at (50, 0, 30) with offsets of 4 back and 2 aside, that default gives (52, 0, 26).
    /// </summary>
    Vector3 SpawnPoint(Vector3 foulPos)
    {
        if (fakeRefereeSpawnPoint != null) return fakeRefereeSpawnPoint.Position;
        var back = new Vector3(0, 0, -1);
        var right = new Vector3(1, 0, 0);
        if (MatchPresentationHooks.Presentation.MainCameraRotation is { } r)
        {
            var f = Vector3.Transform(Vector3.UnitZ, r);
            var s = Vector3.Transform(Vector3.UnitX, r);
            // Height is dropped before normalising, so a camera tilted down does not lift the
            // spawn point off the pitch.
            back = new Vector3(-f.X, 0, -f.Z).Normalized();
            right = new Vector3(s.X, 0, s.Z).Normalized();
        }
        return foulPos + back * spawnOffsetBack + right * spawnOffsetSide;
    }

    /// <summary>
    /// Builds the figure once and reuses it while its scene object exists. A new figure is returned
    /// inactive, with its camera already prepared, so the caller must place and activate it.
    /// </summary>
    public SceneObject? GetFakeRef()
    {
        if (SceneObject.Exists(_fakeRef)) return _fakeRef;
        if (fakeRefereeTemplate == null)
        {
            Log.Error("[YellowCard] The referee figure's template is not assigned.");
            return null;
        }
        _fakeRef = fakeRefereeTemplate.Instantiate(Transform);
        _fakeRef.SetActive(false);
        GetRefereeCam(_fakeRef.Transform);
        return _fakeRef;
    }

    /// <summary>
    /// The camera is created once, but Follow and LookAt are set again on each successful call, so
    /// a rebuilt figure is picked up. Null means no template or no camera in it.
    /// </summary>
    public VirtualCamera? GetRefereeCam(Transform followTarget)
    {
        if (!Component.Exists(_refereeCamInstance))
        {
            if (refereeCamTemplate == null)
            {
                Log.Error("[YellowCard] The referee camera's template is not assigned.");
                return null;
            }
            var o = refereeCamTemplate.Instantiate(Transform);
            _refereeCamInstance = o.GetComponentInChildren<VirtualCamera>(true);
            if (_refereeCamInstance != null) _refereeCamInstance.Priority = refereeCamPriority;
            o.SetActive(false);
        }
        if (_refereeCamInstance == null) return null;
        _refereeCamInstance.Follow = followTarget;
        _refereeCamInstance.LookAt = followTarget;
        return _refereeCamInstance;
    }

    /// <summary>
    /// Turns on the ground plane only. Closer than about 3 cm (0.001 squared) the direction means
    /// nothing, so the old rotation stays.
    /// </summary>
    public static void FaceTarget(CodeBasedController? controller, Vector3 targetPos)
    {
        if (controller == null) return;
        var d = targetPos - controller.Position;
        if (d.X * d.X + d.Z * d.Z < 0.001f) return;
        controller.SetInstantRotation(MathX.LookRotation(new Vector3(d.X, 0, d.Z).Normalized()));
    }

    /// <summary>
    /// Existence is tested each frame because footballer or target may be destroyed meanwhile; the
    /// timer runs on regardless, so the routine ends. The last call, with weight 0, releases the
    /// head.
    /// </summary>
    public IEnumerator ForceHeadLookAtTarget(CodeBasedController? controller, Transform? target, float duration, float weight)
    {
        if (controller == null || target == null) yield break;
        float t = 0;
        while (t < duration)
        {
            if (Component.Exists(controller) && target.Object != null && SceneObject.Exists(target.Object))
                controller.SetHeadLook(World.Time.Delta, target.Position, weight);
            t += World.Time.Delta;
            yield return null;
        }
        if (Component.Exists(controller)) controller.SetHeadLook(World.Time.Delta, controller.Position + controller.Forward * 2, 0);
    }

    /// <summary>
    /// Falls back to the scene object's name when any link from controller to player record is
    /// missing.
    /// </summary>
    public static string ResolvePlayerName(Transform? t)
    {
        if (t == null) return "Unknown";
        var c = t.Object.GetComponentInParent<CodeBasedController>();
        return c?.BasePlayer?.MatchPlayer?.Player?.Name is { } name ? name : t.Object.Name;
    }

    /// <summary>
    /// Team id 0 takes the home entry, any other id the away entry.
    /// </summary>
    public static Texture? ResolveTeamFlag(Transform? t)
    {
        var side = t?.Object.GetComponentInParent<CodeBasedController>()?.BasePlayer?.GameTeam;
        var details = CurrentMatchDetails;
        if (side == null || details == null) return null;
        var entry = side.TeamId != 0 ? details.awayTeam : details.homeTeam;
        return MatchPresentationHooks.Presentation.TeamFlag(entry);
    }

    public void ShowBigLoading() => EventManager.Trigger(new BigLoadingEvent());

    /// <summary>
    /// Hiding is the same event type with a null payload, so handlers of BigLoadingEvent must
    /// expect null.
    /// </summary>
    public void HideBigLoading() => EventManager.Trigger<BigLoadingEvent>(null!);
}
