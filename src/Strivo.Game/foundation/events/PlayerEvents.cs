using Strivo.Game.Footballers;

namespace Strivo.Game.Foundation.Events;

// The footballer records. Kicks carry the speed given to the ball, touches the collision impulse.

public sealed class PlayerPassEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

public sealed class PlayerCrossEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>Every shot, chip shots included (those add <see cref="PlayerChipShootEvent"/> right after).</summary>
public sealed class PlayerShootEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

public sealed class PlayerChipShootEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>An outfield footballer took control of the ball.</summary>
public sealed class PlayerControlBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A goalkeeper's touch kept the ball.</summary>
public sealed class KeeperSavesTheBallEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>A goalkeeper touched the ball without keeping it; <see cref="Power"/> is the ball's speed.</summary>
public sealed class KeeperHitTheBallButCouldNotControlEvent(PlayerBase player, float power) : AbstractPlayerEvent(player)
{
    public readonly float Power = power;
}

/// <summary>The winner of a duel or a tackle; followed by <see cref="PlayerLossTheBallEvent"/> for the loser.</summary>
public sealed class PlayerWinTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);

public sealed class PlayerLossTheBallEvent(PlayerBase player) : AbstractPlayerEvent(player);

/// <summary>The holder of a successful tackle, after the win and loss records.</summary>
public sealed class PlayerTackledEvent(PlayerBase player) : AbstractPlayerEvent(player);

public sealed class PlayerSlideTackleEvent(PlayerBase player) : AbstractPlayerEvent(player);

public sealed class PlayerDisbalancedEvent(PlayerBase player) : AbstractPlayerEvent(player);

public sealed class PlayerThrowInEvent(PlayerBase player) : AbstractPlayerEvent(player);
