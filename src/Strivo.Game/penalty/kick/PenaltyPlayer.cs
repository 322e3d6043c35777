using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;

namespace Strivo.Game.Penalty;

/// <summary>
/// A figure of the shoot-out (the kicker or the keeper): back to its spot at every reset, cheering a goal and
/// hanging its head at a miss (the keeper does neither), with a pointer over the keeper while the user keeps goal.
/// </summary>
public abstract class PenaltyPlayer : Component
{
    public const int CheerClips = 5;

    public Animator? _anim;
    public Transform? initalPos;
    public bool isGk;
    public bool isUnderPlayerControl;
    public SceneObject? _pointer;

    protected override void OnEnabled()
    {
        EventManager.Subscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.Subscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        EventManager.Subscribe<PenaltyShootEvent>(DefendGoal);
        EventManager.Subscribe<PenaltyShootStartEvent>(OnStartShoot);
        EventManager.Subscribe<PenaltyResetEvent>(OnReset);
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.UnSubscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        EventManager.UnSubscribe<PenaltyShootEvent>(DefendGoal);
        EventManager.UnSubscribe<PenaltyShootStartEvent>(OnStartShoot);
        EventManager.UnSubscribe<PenaltyResetEvent>(OnReset);
    }

    public virtual void OnReset(PenaltyResetEvent e)
    {
        if (initalPos != null) Transform.SetPositionAndRotation(initalPos.Position, initalPos.Rotation);
        _anim?.SetTrigger("reset");
        _anim?.SetTrigger("Ready");
        // Only the keeper wears it: the camera stands behind the kicker, where a mark over the head would land
        // on the goal face and read as a target.
        _pointer?.SetActive(isGk && !e.isPlayer1turn);
    }

    public virtual void DefendGoal(PenaltyShootEvent e) { }

    public virtual void OnStartShoot(PenaltyShootStartEvent e) { }

    public virtual void OnPenaltyMissed(PenaltyMissedEvent e)
    {
        if (!isGk) Sad();
    }

    public void OnPenaltyScored(PenaltyScoredEvent e)
    {
        if (!isGk) Happy();
    }

    public void Happy()
    {
        _anim?.SetInteger("RandomCheer", World.CosmeticRandom.Range(0, CheerClips));
        _anim?.SetTrigger("Happy");
    }

    public void Sad() => _anim?.SetTrigger("Sad");
}
