namespace Strivo.Game.MatchEngine;

/// <summary>One check of the computer manager: how offensive the side should play, as a fraction.</summary>
public interface IManagerBehaviour
{
    float GetOffensiveness();
}
