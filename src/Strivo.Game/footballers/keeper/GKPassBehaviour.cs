using Strivo.Engine;

namespace Strivo.Game.Footballers;

/// <summary>Base of the keeper's kicks; picks the receiver among his three most advanced team-mates.</summary>
public abstract class GKPassBehaviour : BaseBehaviour
{
    public PlayerBase? FindAOpponentToPass()
    {
        var mates = new List<PlayerBase>();
        foreach (var m in teammates) if (m != null && m != Player) mates.Add(m);
        if (mates.Count == 0) return null;
        var arr = mates.ToArray();
        bool forward = Player.toGoalXDirection > 0;
        Engine.Maths.StableSort.SortStable(arr, (a, b) => forward ? b.Position.X.CompareTo(a.Position.X) : a.Position.X.CompareTo(b.Position.X));
        return arr[World.Random.Range(0, Math.Min(3, arr.Length))];
    }
}
