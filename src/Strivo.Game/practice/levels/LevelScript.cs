/*
 * OnStart places the figures and the ball, puts the practice manager into its intro state and
 * applies the level's special rules. Two tasks then carry on beside it: SetPlayePos starts the
 * walk-in, and SetInitialPanel leads from the first control description to the action button.
 * After that the level reacts to calls: CheckPasses and UpdateGoalsUI decide when to ask the
 * manager for a win, and ShowPlayersAnim plays the ending. PracticeManager.Instance must exist
 * before OnStart runs, since PM is used without a null check.
 */
using System.Collections;
using Strivo.Engine;
using Strivo.Engine.Animation;
using Strivo.Engine.Maths;
using Strivo.Engine.Rendering;
using Strivo.Engine.Scenes;
using Strivo.Engine.Timing;
using Strivo.Engine.Ui;
using Strivo.Game.Foundation.Setup;

namespace Strivo.Game.Practice;

/// <summary>
/// One practice level: places the figures and the ball, runs the introduction (intro walk, control
/// descriptions, big objective, the level's one action button), shows objectives, counts passes, runs the
/// three goal turns of the shooting level and plays the win and loss animations. Its waits in milliseconds
/// are real time and end with the practice scene.
/// </summary>
public sealed partial class LevelScript : Component
{
    public enum BtnToActive { PassBtn = 0, SprintBtn = 1, ShootBtn = 2 }

    public Transform StartPos = null!;
    public Transform[] AdditionalSpawns = [];
    public SceneObject CurrentPlayer = null!;
    public bool Has2ndPlayer;
    public SceneObject? SecondPlayer;
    public Transform? SecondPlayerPos;
    public Animator[] PlayersAnim = [];
    public Animator[] OpponentAnim = [];
    public bool RerstrictMovement;
    public bool setBallPos;
    /// <summary>
    /// Descriptions still to be shown; CheckNextDes clears each flag as it shows that panel, so
    /// whatever is left set is what remains.
    /// </summary>
    public bool JoyDis, SprintDis, PassDis, ShootDis;
    public string[] ObjString = [];
    public string CrntObj = "";
    public SceneObject? WinConfetti, LooseConfetti;
    public int LevelReward = 100;
    public SceneObject? GuideLIne;
    public BtnToActive CrntBtnToActive = BtnToActive.PassBtn;
    public SceneObject? ForceMeter;
    public bool MainCam;
    public CameraFollowNoRotate? CameraFollow;
    public int Passes;
    public int PassesToAchive = 2;
    public SceneObject? AreaRest1, AreaRest2;
    public PlayerControllerPMode[] Opponents = [];
    public int FailDelay;
    public int CrntGoals;
    public bool SetGoalsUI;
    public UiText? CrntGoalsTxt;
    public SceneObject? GoalsUI;
    public SceneObject? Turn1Hurdle, Turn2Hurdle, Turn3Hurdle;
    public FootBall? FootBall;
    /// <summary>The camera of the goal turns and the aim line.</summary>
    public VirtualCamera? LevelCam;
    public SceneObject? IntroCam;
    public string BigObjTxt = "";
    public bool RistrrictRotSpeed;
    public bool JoyChecked, SprintChecked, PassChecked, Kickcheked;
    public Routine? SoundCo;
    /// <summary>
    /// One marker per turn, indexed by TurnNum before it advances; a goal lights the green one and
    /// a miss the red one.
    /// </summary>
    public SceneObject?[] GreenGoal = new SceneObject?[3];
    public SceneObject?[] RedGoal = new SceneObject?[3];
    /// <summary>
    /// Shots scored so far: 0 during the first turn, 3 once the last is over.
    /// </summary>
    public int TurnNum;
    /// <summary>Turn speed of the shooting levels' limited turning.</summary>
    public float LimitedTurnSpeed = 50;

    PracticeManager PM => PracticeManager.Instance!;

    /// <summary>
    /// Zero-based, as LevelsManager uses the same number to index its array; 3 is the shooting
    /// level.
    /// </summary>
    static int Index => Zelt_GameManager.CrntPracticeLevel;

    protected override void OnStart()
    {
        var pm = PM;
        AreaRest2?.SetActive(false);
        // A level without a ball keeps it off the pitch (and out of the figures' way).
        if (!setBallPos && FootBall != null) FootBall.Object.SetActive(false);
        // Runs up to its first wait before OnStart goes on, so the figures and the ball are
        // already in place when the intro state is set.
        SetPlayePos().Forget("[LevelScript] Placement");
        if (MainCam && CameraFollow != null) CameraFollow.Enabled = true;
        if (RerstrictMovement) pm.RestrictMovement = true;
        ForceMeter?.SetActive(true);
        pm.ChangeState(GameState.intro);
        SetInitialPanel().Forget("[LevelScript] Introduction");
        GuideLIne?.SetActive(true);
        if (Index is 2 or 4)
            foreach (var o in Opponents)
            {
                o.AiVerticalVal = 1;
                o._lowTrigger?.SetActive(true);
            }
        if (Index == 3) pm.MirrorControls = true;
        if (SetGoalsUI)
        {
            Turn1Hurdle?.SetActive(true);
            if (CrntGoalsTxt != null) CrntGoalsTxt.Literal = "0";
            GoalsUI?.SetActive(true);
            if (FootBall != null) FootBall.CheckFailCond = true;
        }
        if (RistrrictRotSpeed)
        {
            foreach (var p in new[] { CurrentPlayer, SecondPlayer })
                if (p?.GetComponent<PlayerControllerPMode>() is { } c) c.turnSpeed = LimitedTurnSpeed;
            pm.RistrictRot = true;
        }
    }

    CancellationToken Token => PM.SceneToken;

    public async Task SetPlayePos()
    {
        CurrentPlayer.SetActive(true);
        CurrentPlayer.Transform.SetPositionAndRotation(StartPos.Position, StartPos.Rotation);
        if (Has2ndPlayer && SecondPlayer != null && SecondPlayerPos != null)
        {
            SecondPlayer.Transform.SetPositionAndRotation(SecondPlayerPos.Position, SecondPlayerPos.Rotation);
            SecondPlayer.SetActive(true);
        }
        if (setBallPos) SetBallPos();
        await World.Delay(500, Token);
        foreach (var a in PlayersAnim)
            if (Exists(a)) a.SetTrigger("IntroWalk");
    }

    public void SetBallPos()
    {
        RestartSoundCo();
        FootBall?.PlaceAt(StartPos.Position + new System.Numerics.Vector3(0, 0.5f, -0.4f));
    }

    void RestartSoundCo()
    {
        // An earlier countdown must be stopped first: if the ball is placed again after 2 s, the
        // old routine would bring the cheer back 1 s later instead of 3 s.
        if (SoundCo != null) StopRoutine(SoundCo);
        SoundCo = StartRoutine(SoundCO());
    }

    /// <summary>For 3 s after the ball is put down, a reception plays no cheer.</summary>
    public IEnumerator SoundCO()
    {
        PM.PlayCheerSound = false;
        yield return Wait.Seconds(3);
        PM.PlayCheerSound = true;
    }

    public async Task SetInitialPanel()
    {
        // The first description appears at once; the big objective, action button and joystick
        // follow 4 s later, whether or not the player has tapped through the rest.
        CheckNextDes();
        await World.Delay(4000, Token);
        var pm = PM;
        pm.ShowBigObj();
        IntroCam?.SetActive(false);
        if (MainCam && CameraFollow != null) CameraFollow.FieldOfView = 30;
        pm.ShowActionButton(CrntBtnToActive);
        pm.ShowJoystick(true);
    }

    /// <summary>Shows the next control description (joystick, sprint, pass, shoot) and the right button under it.</summary>
    public void CheckNextDes()
    {
        var pm = PM;
        SceneObject? panel = null;
        // One description per call, in this fixed order. With JoyDis and PassDis set, the first
        // call shows the joystick panel and the next button; the second shows the pass panel and
        // the continue button.
        if (JoyDis && !JoyChecked) { JoyChecked = true; JoyDis = false; panel = pm.JoyDis; }
        else if (SprintDis && !SprintChecked) { SprintChecked = true; SprintDis = false; panel = pm.SprintDis; }
        else if (PassDis && !PassChecked) { PassChecked = true; PassDis = false; panel = pm.PassDis; }
        else if (ShootDis && !Kickcheked) { Kickcheked = true; ShootDis = false; panel = pm.ShootDis; }
        // With nothing pending, panel stays null and the panels keep their state; only the two
        // buttons below are updated.
        if (panel != null)
            foreach (var p in new[] { pm.JoyDis, pm.SprintDis, pm.PassDis, pm.ShootDis })
                p?.SetActive(p == panel);
        bool more = JoyDis || SprintDis || PassDis || ShootDis;
        pm.NextDesBtn?.SetActive(more);
        pm.TapToContBtn?.SetActive(!more);
    }

    public void UpdateObjTxt(int ObjNum)
    {
        // An objective number without a text is ignored, so a level with a single objective can
        // still pass through CheckPasses, which asks for number 1.
        if (ObjNum < 0 || ObjNum >= ObjString.Length) return;
        PM.ShowObjective(ObjString[ObjNum]);
    }

    public void CheckPasses()
    {
        Passes++;
        // The second pass swaps the first area for the second and shows objective 1; the third
        // swaps them back. Later passes leave the areas alone.
        if (Passes == 2)
        {
            AreaRest1?.SetActive(false);
            AreaRest2?.SetActive(true);
            UpdateObjTxt(1);
        }
        if (Passes == 3)
        {
            AreaRest1?.SetActive(true);
            AreaRest2?.SetActive(false);
        }
        // Tested after the area changes, so with the default target of 2 the second pass both
        // swaps the areas and asks for the win. Each pass beyond the target asks again.
        if (Passes >= PassesToAchive) PM.CheckWinCondition();
    }

    public async Task ShowPlayersAnim(bool Win)
    {
        // Drawn once, so all the winning figures get the same celebration number; the loss branch
        // does not use it.
        int k = World.CosmeticRandom.Range(0, 5);
        if (Win)
        {
            foreach (var a in PlayersAnim)
            {
                if (!Exists(a)) continue;
                a.SetInteger("WinCeleb", k);
                a.SetTrigger("WinAnim");
                // The winners start one after another, 2 s apart, and the opponents react only
                // after the last wait: with three figures, 6 s after the first celebration.
                await World.Delay(2000, Token);
            }
            foreach (var a in OpponentAnim)
                if (Exists(a)) a.SetTrigger("Defeat");
            return;
        }
        foreach (var a in PlayersAnim)
            if (Exists(a)) a.SetTrigger("Defeat");
        // A loss reverses the roles: the players slump together, then the opponents cheer in turn,
        // 2 s apart.
        foreach (var a in OpponentAnim)
        {
            // Checked on every pass of the loop, because a figure may have been destroyed during
            // the wait before it.
            if (!Exists(a)) continue;
            a.SetTrigger("Cheer");
            await World.Delay(2000, Token);
        }
    }

    /// <summary>Faces a spot's figure the way the spot faces.</summary>
    static void Place(SceneObject figure, Transform spot) =>
        figure.Transform.SetPositionAndRotation(spot.Position, MathX.LookRotation(spot.Forward));
}
