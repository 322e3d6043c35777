namespace Strivo.Game.MatchEngine;

/// <summary>The user's side: the user changes the preset with the tactic keys, so nothing runs here.</summary>
public sealed class UserManager : IManager
{
    public void Run() { }
}
