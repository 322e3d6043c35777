using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Audio;
using Strivo.Engine.Diagnostics;
using Strivo.Engine.Maths;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Game.Foundation.Events;
using Strivo.Game.MatchEngine;

namespace Strivo.Game.Presentation.Audio;

/// <summary>
/// The stadium and the menu music on one source: the crowd's bed during play, the goal cheer, the groan at a miss,
/// and the music after the final whistle and in the menu; and, on a second source, a tension layer that swells
/// while the ball is near either goal.
/// </summary>
public sealed class Zelt_CrowdAudioManager : Component
{
    public CrowdClip? _goalcrowd, _crowdSound, _bgMusic, _gameWinMusic, _gameloseMusic;
    public AudioSource _as = null!, _tensionSource = null!;
    public CrowdClip? _tensionClip;
    /// <summary>Volume of the crowd's bed during play.</summary>
    public float mainCrowdVolume = 0.55f;
    /// <summary>Volume of the menu music.</summary>
    public float bgMusicVolume = 0.75f;
    /// <summary>Volume of the goal cheer.</summary>
    public float goalCrowdVolume = 0.75f;
    /// <summary>Volume the tension layer swells to near a goal.</summary>
    public float tensionMaxVolume = 1f;
    /// <summary>Volume units per second of game time while the tension swells.</summary>
    public float tensionFadeInSpeed = 1.5f;
    /// <summary>Volume units per second of game time while it dies away.</summary>
    public float tensionFadeOutSpeed = 2.5f;
    /// <summary>Volume at or below which a dying tension layer stops.</summary>
    public float stopThreshold = 0.03f;
    /// <summary>Depth of the danger zone from each goal line, in metres.</summary>
    public float goalDepthTrigger = 18f;
    /// <summary>Half width of the danger zone about the pitch's long axis, in metres.</summary>
    public float centerLaneHalfWidth = 18f;
    /// <summary>Margin added to both the depth and the half width.</summary>
    public float extraNearGoalRange = 4f;
    public CrowdClip? _crowdMiss;
    /// <summary>Volume of the groan at a miss, over the bed.</summary>
    public float missReactionVolume = 1f;
    /// <summary>Seconds from the miss to the groan.</summary>
    public float missReactionDelay = 0.08f;
    /// <summary>Seconds without tension after a goal.</summary>
    public float tensionBlockAfterGoal = 1.25f;
    /// <summary>Seconds without tension after a miss, a save or the woodwork.</summary>
    public float tensionBlockAfterMiss = 0.75f;
    /// <summary>Seconds from the final whistle to the music.</summary>
    public float musicAfterFinalWhistle = 3f;
    public bool _canPlayTension = true;
    /// <summary>Volume units per second at which the stands come back once a line that they made room for ends.</summary>
    public float returnAfterLineSpeed = 0.5f;
    Routine? _missRoutine, _unlockRoutine, _pendingMatchStart, _pendingMusic;
    /// <summary>The volume the main source's clip is meant to play at, before the mix's room.</summary>
    float _mainWanted;
    /// <summary>The voice the stands are turned down for, until its line ends; null when they are not.</summary>
    AudioSource? _roomFor;

    /// <summary>The stadium's levels and timings: the float fields above by name; a value the file leaves out keeps
    /// its default.</summary>
    public const string TuningPath = "audio/crowd.json";

    /// <summary>Sets the float fields the values name; a name that is none of them is logged and passed over.</summary>
    public void ApplyTuning(IReadOnlyDictionary<string, float> values)
    {
        foreach (var (name, value) in values)
        {
            if (typeof(Zelt_CrowdAudioManager).GetField(name) is { } field && field.FieldType == typeof(float)) field.SetValue(this, value);
            else Log.Error($"{TuningPath}: \"{name}\" is no level or timing of the crowd");
        }
    }

    protected override void OnCreated()
    {
        _as ??= Object.AddComponent<AudioSource>();
        _tensionSource ??= Object.AddComponent<AudioSource>();
    }

    protected override void OnEnabled()
    {
        EventManager.Subscribe<GoalEvent>(OnGoal);
        EventManager.Subscribe<PenaltyShootStartEvent>(OnPenaltyScored);
        EventManager.Subscribe<MainMenuEvent>(OnmainMenu);
        EventManager.Subscribe<ShootWentOutEvent>(OnShotWentOut);
        EventManager.Subscribe<KeeperSavesTheBallEvent>(OnKeeperSaved);
        EventManager.Subscribe<BallHitTheWoodWorkEvent>(OnWoodworkHit);
    }

    protected override void OnDisabled()
    {
        EventManager.UnSubscribe<GoalEvent>(OnGoal);
        EventManager.UnSubscribe<PenaltyShootStartEvent>(OnPenaltyScored);
        EventManager.UnSubscribe<MainMenuEvent>(OnmainMenu);
        EventManager.UnSubscribe<ShootWentOutEvent>(OnShotWentOut);
        EventManager.UnSubscribe<KeeperSavesTheBallEvent>(OnKeeperSaved);
        EventManager.UnSubscribe<BallHitTheWoodWorkEvent>(OnWoodworkHit);
        // Pending calls and reactions stopped with the routines.
        _missRoutine = _unlockRoutine = _pendingMatchStart = _pendingMusic = null;
    }

    /// <summary>Kick-off (and the end of each goal cheer): tension allowed, the bed plays.</summary>
    public void OnMatchStart()
    {
        _canPlayTension = true;
        PlayMain(_crowdSound, mainCrowdVolume);
    }

    /// <summary>The final whistle: no tension for a while, then the music.</summary>
    public void OnGameEnd()
    {
        BlockTensionFor(musicAfterFinalWhistle);
        StopRoutine(_pendingMusic);
        _pendingMusic = Invoke(() =>
        {
            _pendingMusic = null;
            PlayBgMusic();
        }, musicAfterFinalWhistle);
    }

    public void PlayBgMusic()
    {
        StopTension();
        // A cheer's pending return to the bed must not bring the crowd back over the menu (a match left from
        // the pause panel right after a goal would, once game time runs again).
        StopRoutine(_pendingMatchStart);
        _pendingMatchStart = null;
        PlayMain(_bgMusic, bgMusicVolume);
    }

    void OnmainMenu(MainMenuEvent e) => PlayBgMusic();

    void OnGoal(GoalEvent e)
    {
        BlockTensionFor(tensionBlockAfterGoal);
        _as.Stop();
        PlayMain(_goalcrowd, goalCrowdVolume);
        StopRoutine(_pendingMatchStart);
        _pendingMatchStart = _goalcrowd == null ? null : Invoke(() =>
        {
            _pendingMatchStart = null;
            OnMatchStart();
        }, _goalcrowd.Length);
    }

    /// <summary>The cheer as a penalty is struck, whatever becomes of it, over what the source plays.</summary>
    void OnPenaltyScored(PenaltyShootStartEvent e)
    {
        if (_goalcrowd != null) _as.PlayOneShot(_goalcrowd.Clip, MixHeadroom.Fit(_as, _goalcrowd.Clip, 1, Replaces.Nothing, oneShot: true));
    }

    void OnShotWentOut(ShootWentOutEvent e) => MissReaction();
    void OnKeeperSaved(KeeperSavesTheBallEvent e) => MissReaction();
    void OnWoodworkHit(BallHitTheWoodWorkEvent e) => MissReaction();

    void MissReaction()
    {
        StopRoutine(_missRoutine);
        _missRoutine = StartRoutine(Miss());
    }

    IEnumerator Miss()
    {
        BlockTensionFor(tensionBlockAfterMiss);
        if (missReactionDelay > 0) yield return Wait.Seconds(missReactionDelay);
        if (_crowdMiss != null) _as.PlayOneShot(_crowdMiss.Clip, MixHeadroom.Fit(_as, _crowdMiss.Clip, missReactionVolume, Replaces.Nothing, oneShot: true));
        _missRoutine = null;
    }

    /// <summary>Silences the tension at once and keeps it off for <paramref name="duration"/> seconds (the latest block wins).</summary>
    public void BlockTensionFor(float duration)
    {
        _canPlayTension = false;
        StopTension();
        StopRoutine(_unlockRoutine);
        _unlockRoutine = StartRoutine(Unlock(duration));
    }

    IEnumerator Unlock(float duration)
    {
        yield return Wait.Seconds(duration);
        _canPlayTension = true;
        _unlockRoutine = null;
    }

    void StopTension()
    {
        _tensionSource.Stop();
        _tensionSource.Volume = 0;
        _tensionSource.Clip = null;
        FitBedUnderTension();
    }

    void PlayMain(CrowdClip? clip, float volume)
    {
        if (clip == null) return;
        // One source for crowd and music: it follows the mixer group of what it plays, so each volume slider
        // reaches its own sounds.
        _as.Group = clip.Group;
        _as.Clip = clip.Clip;
        _as.Loop = clip.Loop;
        _mainWanted = volume;
        _as.Volume = MixHeadroom.Fit(_as, clip.Clip, volume, Replaces.MainClip);
        _as.Play();
    }

    /// <summary>
    /// A line has started on <paramref name="voice"/>: the stands turn down at once to the room it leaves them,
    /// and come back smoothly once it has ended. The tension layer fits itself every frame.
    /// </summary>
    public void MakeRoomFor(AudioSource voice)
    {
        _roomFor = voice;
        FitMainUnderVoice();
    }

    void FitMainUnderVoice()
    {
        if (_as.Clip == null || !_as.IsPlaying) return;
        float fit = MixHeadroom.Fit(_as, _as.Clip, _mainWanted, Replaces.MainClip);
        if (fit < _as.Volume) _as.Volume = fit;
    }

    /// <summary>After the line, the main source back up toward what the mix allows it now.</summary>
    void ReturnAfterLine(float dt)
    {
        if (_roomFor == null) return;
        if (Exists(_roomFor) && World.Audio.IsSounding(_roomFor))
        {
            FitMainUnderVoice();
            return;
        }
        if (_as.Clip == null || !_as.IsPlaying)
        {
            _roomFor = null;
            return;
        }
        float fit = MixHeadroom.Fit(_as, _as.Clip, _mainWanted, Replaces.MainClip);
        _as.Volume = MathX.MoveTowards(_as.Volume, fit, returnAfterLineSpeed * dt);
        if (_as.Volume >= fit) _roomFor = null;
    }

    /// <summary>Whether the ball is within the danger zone of either goal; false with no match or ball.</summary>
    public bool BallInDanger()
    {
        var match = MatchManager.Current;
        if (match == null || !Exists(match.ball)) return false;
        var p = match.ball.Transform.Position;
        var field = match.SizeOfField;
        float depth = goalDepthTrigger + extraNearGoalRange;
        return MathF.Abs(p.Z - field.Y / 2) <= centerLaneHalfWidth + extraNearGoalRange && (p.X >= field.X - depth || p.X <= depth);
    }

    protected override void OnUpdate()
    {
        float dt = World.Time.Delta;
        ReturnAfterLine(World.Time.UnscaledDelta);
        if (!_canPlayTension || _tensionClip == null) return;
        if (BallInDanger())
        {
            if (!_tensionSource.IsPlaying)
            {
                _tensionSource.Group = _tensionClip.Group;
                _tensionSource.Clip = _tensionClip.Clip;
                _tensionSource.Loop = true;
                _tensionSource.Volume = 0;
                _tensionSource.Play();
            }
            // The swell takes the stands' room from the murmur of the bed (which turns down under it), but gives
            // way to a cheer or a groan rather than push the mix over.
            float ceiling = MixHeadroom.Fit(_tensionSource, _tensionClip.Clip, tensionMaxVolume, Replaces.Everything, yielding: BedSource);
            _tensionSource.Volume = MathX.MoveTowards(_tensionSource.Volume, ceiling, tensionFadeInSpeed * dt);
            FitBedUnderTension();
        }
        else if (_tensionSource.IsPlaying)
        {
            _tensionSource.Volume = MathX.MoveTowards(_tensionSource.Volume, 0, tensionFadeOutSpeed * dt);
            if (_tensionSource.Volume <= stopThreshold) StopTension();
            FitBedUnderTension();
        }
    }

    /// <summary>The main source while it plays the crowd's bed, which yields to the tension; else null.</summary>
    AudioSource? BedSource => _crowdSound != null && _as.Clip == _crowdSound.Clip && _as.IsPlaying ? _as : null;

    /// <summary>The bed at its own volume, or what room the tension leaves it.</summary>
    void FitBedUnderTension()
    {
        if (BedSource is not { } bed) return;
        bed.Volume = MixHeadroom.Fit(bed, _crowdSound!.Clip, mainCrowdVolume, Replaces.MainClip);
    }
}
