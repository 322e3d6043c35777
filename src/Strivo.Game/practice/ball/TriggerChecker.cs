using Strivo.Engine.Physics;
using Strivo.Engine.Scenes;

namespace Strivo.Game.Practice;

/// <summary>The finish volume: the user's figure reaching it wins; an opponent reaching it first fails when checked.</summary>
public sealed class TriggerChecker : Component, ITriggerHandler
{
    public const string PlayerTag = "Player", OpponentTag = "Opponent";

    public bool CheckOpponent = true;

    public void OnTriggerEnter(Collider other)
    {
        var pm = PracticeManager.Instance;
        if (pm == null) return;
        string tag = other.Object.Tag;
        if (tag == PlayerTag)
        {
            SoundsManager.instance?.PLayOnGoalCrowd();
            pm.CheckWinCondition();
        }
        else if (tag == OpponentTag && CheckOpponent)
        {
            SoundsManager.instance?.OnGoalMiss();
            pm.LevelFailed();
        }
    }
}
