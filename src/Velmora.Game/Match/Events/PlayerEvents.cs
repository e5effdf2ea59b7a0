using Velmora.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Events;

/// <summary>Something that one player did, or that happened to him.</summary>
public abstract record AbstractPlayerEvent(PlayerBase Player) : IBaseEvent;

/// <summary>A goalkeeper parried a ball, which flies on at this speed.</summary>
public sealed record KeeperHitTheBallButCouldNotControlEvent(PlayerBase Player, float Power)
    : AbstractPlayerEvent(Player);

/// <summary>A goalkeeper caught a ball that struck him with an impulse of this size.</summary>
public sealed record KeeperSavesTheBallEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A player chipped the ball towards the goal.</summary>
public sealed record PlayerChipShootEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>An outfield player controlled a ball that struck him with an impulse of this size.</summary>
public sealed record PlayerControlBallEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A player sent a cross or a long ball off at this speed.</summary>
public sealed record PlayerCrossEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A player was knocked off balance.</summary>
public sealed record PlayerDisbalancedEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>A player lost the ball in a tackle or a struggle.</summary>
public sealed record PlayerLossTheBallEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>A player sent a pass off at this speed.</summary>
public sealed record PlayerPassEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A player shot at this speed.</summary>
public sealed record PlayerShootEvent(PlayerBase Player, float Power) : AbstractPlayerEvent(Player);

/// <summary>A player began a slide tackle.</summary>
public sealed record PlayerSlideTackleEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>A player was brought down by a tackle.</summary>
public sealed record PlayerTackledEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>A player took a throw-in.</summary>
public sealed record PlayerThrowInEvent(PlayerBase Player) : AbstractPlayerEvent(Player);

/// <summary>A player won the ball in a tackle or a struggle.</summary>
public sealed record PlayerWinTheBallEvent(PlayerBase Player) : AbstractPlayerEvent(Player);
