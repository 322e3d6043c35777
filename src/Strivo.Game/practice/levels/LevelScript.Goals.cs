/*
 * Scores one shot at goal, then either ends the level after the third or waits and lays out the
 * next turn.
 */
using System.Globalization;
using Strivo.Engine;

namespace Strivo.Game.Practice;

// The three goal turns of the shooting level.
public sealed partial class LevelScript
{
    public const int Turns = 3;

    public async Task UpdateGoalsUI(bool _IsGoal)
    {
        if (_IsGoal) CrntGoals++;
        foreach (var a in PlayersAnim)
            if (Exists(a)) a.SetTrigger(_IsGoal ? "Cheer" : "Defeat");
        if (CrntGoalsTxt != null) CrntGoalsTxt.Literal = CrntGoals.ToString(CultureInfo.InvariantCulture);
        if (TurnNum is >= 0 and < Turns) (_IsGoal ? GreenGoal : RedGoal)[TurnNum]?.SetActive(true);
        TurnNum++;
        if (TurnNum == Turns)
        {
            if (CrntGoals > 1) PM.CheckWinCondition();
            else PM.LevelFailed();
        }
        await World.Delay(4000, Token);
        if (TurnNum > Turns - 1) return;
        SetHurdles();
        // TurnNum has already advanced, so after the first shot (TurnNum 1) this takes entry 0 and
        // after the second entry 1; the array needs two entries.
        var spawn = AdditionalSpawns[TurnNum - 1];
        Place(CurrentPlayer, spawn);
        RestartSoundCo();
        FootBall?.PlaceAt(spawn.Position + new System.Numerics.Vector3(0, 0.5f, -0.4f));
        PM.ShowShootButton(true);
        if (LevelCam != null)
        {
            LevelCam.Follow = spawn;
            LevelCam.LookAt = spawn;
        }
        await World.Delay(500, Token);
        // Cleared last, because the pass timeout counts a missed turn only while this is false; a
        // set flag keeps it from scoring during the changeover.
        PM.GoalCheckedCalled = false;
    }

    public void SetHurdles()
    {
        Turn1Hurdle?.SetActive(false);
        Turn2Hurdle?.SetActive(TurnNum == 1);
        Turn3Hurdle?.SetActive(TurnNum == 2);
    }
}
