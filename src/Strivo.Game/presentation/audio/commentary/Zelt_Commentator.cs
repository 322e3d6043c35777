using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Scenes;
using Strivo.Game.Foundation.Events;
using Strivo.Game.Foundation.Singletons;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The commentator: a short spoken line for the moments of a match or a shoot-out. Forced lines cut off the one
/// being spoken; optional ones are dropped while the voice counts as busy. Also starts the crowd at kick-off and
/// hands it the end of the match.
/// </summary>
public sealed class Zelt_Commentator : SceneObjectSingleton<Zelt_Commentator>, IMatchCommentary
{
    /// <summary>Seconds the voice stays busy after a line has ended.</summary>
    public const float BusyAfterLine = 0.25f;
    /// <summary>The voice's level over the crowd: its source asks for twice full level (and stops at full).</summary>
    public const float VoiceVolume = 2;

    sealed class Quiet : IMatchCommentary;

    static readonly IMatchCommentary Silence = new Quiet();

    public AudioSource _AC = null!;
    public Zelt_CommentryData _data = new();
    public Zelt_CrowdAudioManager? _crowdmanager;
    public bool cantTalk;

    protected override void OnCreated()
    {
        _AC ??= Object.AddComponent<AudioSource>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<ThrowInEvent>(OnSideThrow);
        EventManager.Subscribe<PlayerWinTheBallEvent>(OnPossessionChanged);
        EventManager.Subscribe<CornerEvent>(OnCorner);
        EventManager.Subscribe<PlayerPassEvent>(OnPass);
        EventManager.Subscribe<ShootWentOutEvent>(OnShotWentOut);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnSaved);
        EventManager.Subscribe<FinalWhistleEvent>(OnFinalWhistle);
        EventManager.Subscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.Subscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        Footballers.Commentary.CleanTackleNoFoul += OnCleanTackleNoFoul;
        MatchPresentationHooks.Commentary = this;
        _AC.Group = _data.Group;
        _AC.Volume = VoiceVolume;
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        EventManager.UnSubscribe<ThrowInEvent>(OnSideThrow);
        EventManager.UnSubscribe<PlayerWinTheBallEvent>(OnPossessionChanged);
        EventManager.UnSubscribe<CornerEvent>(OnCorner);
        EventManager.UnSubscribe<PlayerPassEvent>(OnPass);
        EventManager.UnSubscribe<ShootWentOutEvent>(OnShotWentOut);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnSaved);
        EventManager.UnSubscribe<FinalWhistleEvent>(OnFinalWhistle);
        EventManager.UnSubscribe<PenaltyScoredEvent>(OnPenaltyScored);
        EventManager.UnSubscribe<PenaltyMissedEvent>(OnPenaltyMissed);
        Footballers.Commentary.CleanTackleNoFoul -= OnCleanTackleNoFoul;
        if (MatchPresentationHooks.Commentary == this) MatchPresentationHooks.Commentary = Silence;
        // The pending end of a busy line stopped with the component's routines; a later enable starts idle.
        cantTalk = false;
    }

    void OnGoal(GoalEvent e) => Say(_data._onGoalClips, true);
    void OnSideThrow(ThrowInEvent e) => Say(_data._onSideThrowClips, true);
    void OnPossessionChanged(PlayerWinTheBallEvent e) => Say(_data._onpossesionChangedClips, false);
    void OnCorner(CornerEvent e) => Say(_data._onCornerClips, true);
    void OnPass(PlayerPassEvent e) => Say(_data._onballPassClips, false);
    void OnShotWentOut(ShootWentOutEvent e) => Say(_data._onGoalMissedClips, true);
    void OnSaved(KeeperSavesTheBallEvent e) => Say(_data._onGoalSavedClips, true);
    void OnPenaltyScored(PenaltyScoredEvent e) => Say(_data._onGoalClips, true);
    void OnPenaltyMissed(PenaltyMissedEvent e) => Say(_data._onGoalMissedClips, true);

    void OnFinalWhistle(FinalWhistleEvent e)
    {
        Say(_data._matchEndingClips, true);
        if (Exists(_crowdmanager)) _crowdmanager!.OnGameEnd();
    }

    /// <summary>The kick-off line (none for a shoot-out or practice); the crowd starts either way.</summary>
    public void OnMatchStart(bool ispenalties)
    {
        var clip = Pick(_data._matchStartingClips);
        if (!ispenalties && clip != null) PlayAudio(clip, false);
        if (Exists(_crowdmanager)) _crowdmanager!.OnMatchStart();
    }

    public void OnThrowIn() => Say(_data._onThrowIn, true);
    public void OnFreeKick() => Say(_data._onFreeKick, true);
    public void OnFoul() => Say(_data._onFoul, true);
    public void OnHalfTime() => Say(_data._onHalfTime, true);
    public void OnCleanTackleNoFoul() => Say(_data._onCleanTackle, true);

    void Say(AudioClip[] list, bool mustdo)
    {
        if (Pick(list) is { } clip) PlayAudio(clip, mustdo);
    }

    /// <summary>A uniformly random line, repeats allowed; null for an empty list.</summary>
    static AudioClip? Pick(AudioClip[] list) => list.Length == 0 ? null : list[World.CosmeticRandom.Range(0, list.Length)];

    /// <summary>
    /// Speaks a line. Each line schedules its own end of the busy state and a forced line does not cancel the
    /// schedule of the one it cut off, so the voice may count as free while a forced line still sounds.
    /// </summary>
    public void PlayAudio(AudioClip clip, bool mustdo)
    {
        if (cantTalk && !mustdo) return;
        cantTalk = true;
        if (mustdo) _AC.Stop();
        Invoke(sekCantTalk, clip.Length + BusyAfterLine);
        // The voice is what must be understood: the stands give back what they borrowed beyond their share (a
        // cheer, a swell) for as long as the line lasts.
        string? stands = Exists(_crowdmanager) ? MixShares.Current.PoolOf(_crowdmanager!._as.Group) : null;
        _AC.PlayOneShot(clip, MixHeadroom.Fit(_AC, clip, VoiceVolume, Replaces.Nothing, oneShot: true, priority: stands));
        if (stands != null) _crowdmanager!.MakeRoomFor(_AC);
    }

    public void sekCantTalk() => cantTalk = false;
}
