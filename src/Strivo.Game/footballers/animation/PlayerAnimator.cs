/*
 * Passes the match's requests to the animator and picks the clip for a ball hit. Values read or
 * written by enumeration go through slots cached per controller; those named by string go to the
 * animator by name. PlayBallHitAnimation tests for blocking states, has ChooseHit pick a clip by
 * ball height and Footed pick the side, then sets the trigger and tells the contact clock which
 * state to expect. A missing animator does not stop a kick: the trigger is skipped and the contact
 * clock, if set, falls back to its timer.
 */
using System.Numerics;
using Strivo.Engine.Animation;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Footballers;

/// <summary>
/// The only way the match talks to the body's skeletal animator: parameters by <see cref="PlayerAnimatorVariable"/>,
/// the choice of kick clip (volley, header or ground header by ball height; foot by direction), blocker tests,
/// the dribble animation, head look and hand IK.
/// </summary>
public sealed class PlayerAnimator : Component
{
    const string BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME = "Speed";
    /// <summary>
    /// Indexed by the enumeration's numeric value in NameOf and SlotOf, so its members must count
    /// up from 0 without gaps or shared values.
    /// </summary>
    static readonly string[] Names = Enum.GetNames<PlayerAnimatorVariable>();

    public Animator? animator;
    public IKController? gkIkController;
    public HeadLook? headLook;
    public Animator? ballDribbleAnimator;
    public PlayerBallPoint? ballPoint;
    public PlayerGraphic? playerGraphic;
    public KickContactClock? contactClock;
    Material? clothMaterial;

    public IKController? GKIKController => gkIkController;

    static string NameOf(PlayerAnimatorVariable v) => Names[(int)v];

    /// <summary>
    /// The enumeration setters do nothing while this is false, and the getters give 0 or false.
    /// </summary>
    bool Live => animator != null && Object.ActiveInHierarchy;

    // The parameters' slots in the animator's controller: the body sets a handful of them for every footballer
    // every frame, and finding each by its name cost more than the rest of the body's step for it.
    AnimatorController? _slotsOf;
    /// <summary>
    /// Needed beside the reference test: a null controller would equal the initial null in
    /// _slotsOf, and the array's zeros would pass for real slots.
    /// </summary>
    bool _slotsFound;
    readonly int[] _slots = new int[Names.Length];

    /// <summary>
    /// Looks up all the slots again when the animator's controller is another object, since a slot
    /// belongs to the controller it was found in. Call it only with an animator set.
    /// </summary>
    int SlotOf(PlayerAnimatorVariable variable)
    {
        var controller = animator!.Controller;
        if (!_slotsFound || !ReferenceEquals(controller, _slotsOf))
        {
            _slotsOf = controller;
            _slotsFound = true;
            for (int i = 0; i < _slots.Length; i++) _slots[i] = animator.SlotOf(Names[i]);
        }
        return _slots[(int)variable];
    }

    void Set(PlayerAnimatorVariable variable, float value)
    {
        // A negative slot means none was found, so the value goes by name instead.
        int slot = SlotOf(variable);
        if (slot >= 0) animator!.SetValue(slot, value);
        else animator!.SetFloat(NameOf(variable), value);
    }

    float Get(PlayerAnimatorVariable variable)
    {
        int slot = SlotOf(variable);
        return slot >= 0 ? animator!.GetValue(slot) : animator!.GetFloat(NameOf(variable));
    }

    public void SetFloat(PlayerAnimatorVariable variable, float value)
    {
        if (!Live) return;
        Set(variable, value);
        if (variable == PlayerAnimatorVariable.MoveSpeed && playerGraphic?.mainRenderer is { } renderer)
        {
            // The material is taken once, at the first speed written, and kept. The cloth power is
            // the speed plus 1, so a standing player still gets 1.
            clothMaterial ??= renderer.Material;
            clothMaterial?.SetFloat("_FakeClothPower", value + 1);
        }
    }

    public float GetFloat(PlayerAnimatorVariable variable) => Live ? Get(variable) : 0;
    /// <summary>
    /// Booleans share the float path as 1 and 0; GetBool reads anything but 0 as true.
    /// </summary>
    public void SetBool(PlayerAnimatorVariable variable, bool value) { if (Live) Set(variable, value ? 1 : 0); }
    public bool GetBool(PlayerAnimatorVariable variable) => Live && Get(variable) != 0;

    public void SetTrigger(PlayerAnimatorVariable variable)
    {
        if (!Live) return;
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[PlayerRenderer] SetTrigger () => {0}", NameOf(variable)));
        animator!.SetTrigger(NameOf(variable));
    }

    // By name, for the parameters outside the enumeration ("MatchWon", "WinIndex", ...) and for callers that name them.
    public void SetFloat(string name, float value) { if (Live) animator!.SetFloat(name, value); }
    public void SetTrigger(string name) => SetTriggerByName(name);
    public void ResetTrigger(string name) => ResetTriggerByName(name);
    public void SetInteger(string name, int value) => SetIntByName(name, value);

    public void SetBool(string name, bool value)
    {
        // Remembered even when the animator is not live, so a throw-in is still recognised by
        // PlayBallHitAnimation. The overload by enumeration does not record it.
        if (name == nameof(PlayerAnimatorVariable.ThrowInIdle)) throwInIdleFallback = value;
        if (Live) animator!.SetBool(name, value);
    }

    public void SetLayerWeight(int layerIndex, float value) { if (Live) animator!.SetLayerWeight(layerIndex, value); }
    public void SetAnimatorSpeed(float speed) { if (Live) animator!.Speed = speed; }
    public void SetAnimator(bool enabled) { if (animator != null) animator.Enabled = enabled; }
    /// <summary>
    /// Unlike the setters that ask for Live, the ByName methods also act while the object is
    /// inactive; a null or empty name is ignored.
    /// </summary>
    public void SetTriggerByName(string name) { if (animator != null && !string.IsNullOrEmpty(name)) animator.SetTrigger(name); }
    public void SetIntByName(string name, int value) { if (animator != null && !string.IsNullOrEmpty(name)) animator.SetInteger(name, value); }
    public void ResetTriggerByName(string name) { if (animator != null && !string.IsNullOrEmpty(name)) animator.ResetTrigger(name); }

    public void SetLook(float deltaTime, Vector3 worldPosition, float weight) => headLook?.SetTarget(deltaTime, worldPosition, weight);

    public Vector3 BallPosition(PlayerBallPoint.Situation situation) => ballPoint!.GetPosition(situation);
    public Quaternion BallRotation(PlayerBallPoint.Situation situation) => ballPoint!.GetRotation(situation);

    protected override void OnUpdate()
    {
        // Without an animator the speed reads as 0, so the ball's animator gets -0.5.
        if (ballDribbleAnimator != null) ballDribbleAnimator.SetFloat(BALL_DRIBBLE_SPEED_ANIMATOR_FLOAT_NAME, GetFloat(PlayerAnimatorVariable.MoveSpeed) - 0.5f);
    }

    /// <summary>True while one of the named states plays on layer 0, or the transition into it runs. Names are
    /// compared bare (the state's own name, and name + "Transition").</summary>
    public bool IsCurrentClipBlocker(IReadOnlyList<string> names)
    {
        if (!Live || animator!.Controller == null) return false;
        var current = animator.GetCurrentState(0);
        var next = animator.IsInTransition(0) ? animator.GetNextState(0) : null;
        for (int i = 0; i < names.Count; i++)
        {
            if (current.IsName(names[i])) return true;
            if (next is { } n && n.IsName(names[i])) return true;
        }
        return false;
    }

    /// <summary>
    /// False means a blocking state plays and no trigger was set; result is then the default. On
    /// success result holds the choice before the side is picked, so it can say Volley_R while
    /// Volley_L was triggered.
    /// </summary>
    public bool PlayBallHitAnimation(Vector3 targetVelocity, PlayerAnimatorVariable defaultAnim, out PlayerAnimatorVariable result, float ballHoldTime, bool disableVolley)
    {
        result = defaultAnim;
        var hit = EngineOptions_BallHitAnimations.Current!;
        if (IsCurrentClipBlocker(hit.BallHitActionBlockers)) return false;
        result = ChooseHit(hit, defaultAnim, BallHeight(), GameClock.Now < ballHoldTime + hit.SPECIAL_BALL_HIT_TIME_OFFSET, disableVolley);
        // A pending throw-in overrides whatever the height chose. Both marks are cleared, the
        // animator's and the remembered one, or the next kick would be a throw as well.
        if (GetBool(PlayerAnimatorVariable.ThrowInIdle) || throwInIdleFallback)
        {
            result = PlayerAnimatorVariable.Throw_R;
            SetBool(PlayerAnimatorVariable.ThrowInIdle, false);
            throwInIdleFallback = false;
        }
        var footed = FootedAnim(result, targetVelocity);
        SetTrigger(footed);
        contactClock?.Expect(footed);
        return true;
    }

    bool throwInIdleFallback;

    float BallHeight() => MatchManager.Current?.ball?.Transform.Position.Y ?? 0;

    /// <summary>
    /// The height counts only shortly after the ball was taken. The bounds are exclusive: with a
    /// volley band of 0.5 to 1.2, a ball at 0.8 is a volley, at 1.5 a header, and at exactly 1.2
    /// neither, so the default is used.
    /// </summary>
    internal static PlayerAnimatorVariable ChooseHit(EngineOptions_BallHitAnimations hit, PlayerAnimatorVariable defaultAnim, float h, bool justTaken, bool disableVolley)
    {
        bool volley = justTaken && hit.BALL_HEIGHT_VOLLEY_START < h && h < hit.BALL_HEIGHT_VOLLEY_END;
        bool groundHeader = justTaken && hit.BALL_HEIGHT_GROUND_HEADER_UNTIL < h && h < hit.BALL_HEIGHT_VOLLEY_START;
        bool header = justTaken && h > hit.BALL_HEIGHT_VOLLEY_END;
        if (volley && !disableVolley && IsEnabled(hit, PlayerAnimatorVariable.Volley_R)) return PlayerAnimatorVariable.Volley_R;
        if (groundHeader && IsEnabled(hit, PlayerAnimatorVariable.GroundHeader_R)) return PlayerAnimatorVariable.GroundHeader_R;
        // A ball in the volley band becomes a header when volleys are disabled by the caller, but
        // not when only the volley's own setting is off.
        if ((header || (volley && disableVolley)) && IsEnabled(hit, PlayerAnimatorVariable.Header_R)) return PlayerAnimatorVariable.Header_R;
        if (IsEnabled(hit, defaultAnim)) return defaultAnim;
        var entries = hit.AnimSettings.Entries;
        // With the default switched off, the first enabled entry is taken; if none is enabled, the
        // first entry, and with an empty list the default after all.
        foreach (var e in entries) if (e.Val) return e.Id;
        return entries.Length > 0 ? entries[0].Id : defaultAnim;
    }

    static bool IsEnabled(EngineOptions_BallHitAnimations hit, PlayerAnimatorVariable v) => hit.AnimSettings.Find(v);

    /// <summary>A kick aimed left of the facing is taken with the right foot; straight ahead with the left.</summary>
    public PlayerAnimatorVariable FootedAnim(PlayerAnimatorVariable anim, Vector3 targetVelocity) => Footed(anim, targetVelocity, Transform.Forward);

    /// <summary>
    /// Replaces the side after the underscore. Facing +z with a kick toward -x, the angle from kick
    /// to facing is +90, giving "_R"; toward +x it is -90, giving "_L", as does 0. The enumeration
    /// needs both sides of every animation passed here, because Enum.Parse throws on an unknown
    /// name.
    /// </summary>
    internal static PlayerAnimatorVariable Footed(PlayerAnimatorVariable anim, Vector3 targetVelocity, Vector3 forward)
    {
        string name = NameOf(anim);
        int cut = name.IndexOf('_');
        string baseName = cut < 0 ? name : name[..cut];
        float a = MathX.SignedAngle(targetVelocity, forward, Vector3.UnitY);
        return Enum.Parse<PlayerAnimatorVariable>(baseName + (a > 0 ? "_R" : "_L"));
    }
}
