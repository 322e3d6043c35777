/*
 * Turns match events into effect sounds by mapping each event type to one handler, which picks a
 * bucket id and a volume and hands both to the inherited Play. Enabling first lets the base create
 * the player and begin loading the collection, then subscribes the handlers; disabling undoes
 * both. The volume is either the event's power times a constant or a fixed level. Passes, crosses
 * and shots also go through Kick, which may swap the bucket according to the player's latest hit
 * animation.
 */
using Strivo.Engine.Diagnostics;
using Strivo.Game.Footballers;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The match's effects: each ball, footballer and referee record plays its bucket, kicks and touches louder the
/// harder they are (the record's power is a kick speed or a contact impulse).
/// </summary>
public sealed class MatchAudio : AudioMaster<MatchAudio>
{
    public const string Collection = "match";
    /// <summary>
    /// Used through Volume: a power of 25 gives 1, a power of 10 gives 0.4.
    /// </summary>
    public const float VELOCITY_TO_SOUND_VOLUME = 0.04f;
    /// <summary>
    /// Ten times the kick scale, for ball control and keeper holds: a power of 2.5 already gives 1.
    /// </summary>
    public const float BALL_CONTROL_SOUND_MOD = 0.4f;
    /// <summary>
    /// At 1 the net hit's power is used directly as the volume.
    /// </summary>
    public const float BALL_HIT_GOAL_SOUND_MOD = 1f;
    /// <summary>
    /// A fixed volume, not a factor; being tackled and losing balance use it too.
    /// </summary>
    public const float SLIDE_TACKLE_SOUND_VOLUME = 0.5f;
    public const float THROW_IN_SOUND_VOLUME = 0.4f;
    public const float CHIP_SHOOT_SOUND_VOLUME = 0.8f;
    /// <summary>
    /// Despite its name this is the whole volume of all three whistles, since no power is
    /// multiplied in.
    /// </summary>
    public const float WHISTLE_MOD = 0.15f;
    /// <summary>Volume per m/s of falling speed when the ball lands: a dropping ball thuds, a skip barely sounds.</summary>
    public const float BALL_BOUNCE_SOUND_MOD = 0.06f;
    public const string Header = "PlayerHeader", Volley = "PlayerVolley", Bounce = "BallBounce";

    public override string audioCollection => Collection;

    /// <summary>
    /// The result is not clamped here, so a power of 30 asks for 1.2.
    /// </summary>
    public static float Volume(float velocityMagnitude) => velocityMagnitude * VELOCITY_TO_SOUND_VOLUME;

    protected override void OnEnabled()
    {
        // The base call comes first because it creates the player that Play uses; before that,
        // Play returns 0 and nothing sounds.
        base.OnEnabled();
        // Each subscription here needs its counterpart in OnDisabled. The base keeps its
        // audioManager after a disable, so a handler left subscribed would still pass sounds to a
        // player whose collection was unloaded.
        EventManager.Subscribe<BallHitNetEvent>(OnNet);
        EventManager.Subscribe<BallHitTheWoodWorkEvent>(OnWoodwork);
        EventManager.Subscribe<BallOutByNetEvent>(OnOutByNet);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnKeeperHold);
        EventManager.Subscribe<PlayerChipShootEvent>(OnChip);
        EventManager.Subscribe<PlayerControlBallEvent>(OnControl);
        EventManager.Subscribe<PlayerCrossEvent>(OnCross);
        EventManager.Subscribe<PlayerDisbalancedEvent>(OnDisbalanced);
        EventManager.Subscribe<PlayerPassEvent>(OnPass);
        EventManager.Subscribe<PlayerShootEvent>(OnShoot);
        EventManager.Subscribe<PlayerSlideTackleEvent>(OnSlide);
        EventManager.Subscribe<PlayerTackledEvent>(OnTackled);
        EventManager.Subscribe<PlayerThrowInEvent>(OnThrowIn);
        EventManager.Subscribe<RefereeLastWhistleEvent>(OnLastWhistle);
        EventManager.Subscribe<RefereeLongWhistleEvent>(OnLongWhistle);
        EventManager.Subscribe<RefereeShortWhistleEvent>(OnShortWhistle);
        EventManager.Subscribe<BallBounceEvent>(OnBounce);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Naming the method again builds a new delegate, but it equals the subscribed one because
        // instance and method match, so none has to be stored.
        EventManager.UnSubscribe<BallHitNetEvent>(OnNet);
        EventManager.UnSubscribe<BallHitTheWoodWorkEvent>(OnWoodwork);
        EventManager.UnSubscribe<BallOutByNetEvent>(OnOutByNet);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnKeeperHold);
        EventManager.UnSubscribe<PlayerChipShootEvent>(OnChip);
        EventManager.UnSubscribe<PlayerControlBallEvent>(OnControl);
        EventManager.UnSubscribe<PlayerCrossEvent>(OnCross);
        EventManager.UnSubscribe<PlayerDisbalancedEvent>(OnDisbalanced);
        EventManager.UnSubscribe<PlayerPassEvent>(OnPass);
        EventManager.UnSubscribe<PlayerShootEvent>(OnShoot);
        EventManager.UnSubscribe<PlayerSlideTackleEvent>(OnSlide);
        EventManager.UnSubscribe<PlayerTackledEvent>(OnTackled);
        EventManager.UnSubscribe<PlayerThrowInEvent>(OnThrowIn);
        EventManager.UnSubscribe<RefereeLastWhistleEvent>(OnLastWhistle);
        EventManager.UnSubscribe<RefereeLongWhistleEvent>(OnLongWhistle);
        EventManager.UnSubscribe<RefereeShortWhistleEvent>(OnShortWhistle);
        EventManager.UnSubscribe<BallBounceEvent>(OnBounce);
    }

    void OnNet(BallHitNetEvent e) => Play("BallHitTheGoalNet", e.Power * BALL_HIT_GOAL_SOUND_MOD);
    void OnWoodwork(BallHitTheWoodWorkEvent e) => Play("BallHitTheWoodWork", Volume(e.Power));

    void OnOutByNet(BallOutByNetEvent e)
    {
        // The invariant culture keeps a decimal point in the log whatever the system's locale.
        Log.Info($"[MatchAudio] Ball out by the net, power {e.Power.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)}");
        Play("BallOutByTheNet", Volume(e.Power));
    }

    void OnKeeperHold(KeeperSavesTheBallEvent e) => Play("GoalKeeperHoldTheBall", e.Power * BALL_CONTROL_SOUND_MOD);
    /// <summary>
    /// The event's power and the hit animation are both ignored: a chip has one bucket and one
    /// level.
    /// </summary>
    void OnChip(PlayerChipShootEvent e) => Play("PlayerChipShoot", CHIP_SHOOT_SOUND_VOLUME);
    void OnControl(PlayerControlBallEvent e) => Play("PlayerControlBall", e.Power * BALL_CONTROL_SOUND_MOD);
    /// <summary>
    /// Kick reads latestHitAnim when the event arrives, so the animation must be set before the
    /// event is raised. A cross of power 20 with Volley_R plays PlayerVolley at 0.8; a null player
    /// or any other animation keeps PlayerCross.
    /// </summary>
    void OnCross(PlayerCrossEvent e) => Play(Kick(e.Player, "PlayerCross"), Volume(e.Power));
    void OnDisbalanced(PlayerDisbalancedEvent e) => Play("PlayerDisbalanced", SLIDE_TACKLE_SOUND_VOLUME);
    void OnPass(PlayerPassEvent e) => Play(Kick(e.Player, "PlayerPass"), Volume(e.Power));
    void OnShoot(PlayerShootEvent e) => Play(Kick(e.Player, "PlayerShoot"), Volume(e.Power));
    /// <summary>
    /// A power of 5 gives 0.3, against 0.2 for a kick of the same power.
    /// </summary>
    void OnBounce(BallBounceEvent e) => Play(Bounce, e.Power * BALL_BOUNCE_SOUND_MOD);

    /// <summary>A ball met with the head or struck out of the air sounds as such, whatever the kick was for.</summary>
    public static string Kick(PlayerBase? player, string onFoot) => player?.latestHitAnim switch
    {
        PlayerAnimatorVariable.Header_R or PlayerAnimatorVariable.Header_L
            or PlayerAnimatorVariable.GroundHeader_R or PlayerAnimatorVariable.GroundHeader_L => Header,
        PlayerAnimatorVariable.Volley_R or PlayerAnimatorVariable.Volley_L => Volley,
        _ => onFoot,
    };
    void OnSlide(PlayerSlideTackleEvent e) => Play("PlayerSlideTackle", SLIDE_TACKLE_SOUND_VOLUME);
    void OnTackled(PlayerTackledEvent e) => Play("PlayerTackled", SLIDE_TACKLE_SOUND_VOLUME);
    void OnThrowIn(PlayerThrowInEvent e) => Play("PlayerThrowIn", THROW_IN_SOUND_VOLUME);
    void OnLastWhistle(RefereeLastWhistleEvent e) => Play("RefereeLastWhistle", WHISTLE_MOD);
    void OnLongWhistle(RefereeLongWhistleEvent e) => Play("RefereeLongWhistle", WHISTLE_MOD);
    void OnShortWhistle(RefereeShortWhistleEvent e) => Play("RefereeShortWhistle", WHISTLE_MOD);
}
