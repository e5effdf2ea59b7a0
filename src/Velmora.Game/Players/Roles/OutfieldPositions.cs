namespace Velmora.MatchEngine.Players.Positions;

/// <summary>Right back.</summary>
public sealed class RB(GameTeam team, MatchPlayer player, Material kit) : Back(team, player, kit);

/// <summary>Left back.</summary>
public sealed class LB(GameTeam team, MatchPlayer player, Material kit) : Back(team, player, kit);

/// <summary>Centre back.</summary>
public class CB(GameTeam team, MatchPlayer player, Material kit) : Defender(team, player, kit);

/// <summary>Right centre back.</summary>
public sealed class CB_R(GameTeam team, MatchPlayer player, Material kit) : CB(team, player, kit);

/// <summary>Left centre back.</summary>
public sealed class CB_L(GameTeam team, MatchPlayer player, Material kit) : CB(team, player, kit);

/// <summary>Defensive midfielder.</summary>
public class DMF(GameTeam team, MatchPlayer player, Material kit) : DefensiveMidfielder(team, player, kit);

/// <summary>Right defensive midfielder.</summary>
public sealed class DMF_R(GameTeam team, MatchPlayer player, Material kit) : DMF(team, player, kit);

/// <summary>Left defensive midfielder.</summary>
public sealed class DMF_L(GameTeam team, MatchPlayer player, Material kit) : DMF(team, player, kit);

/// <summary>Centre midfielder.</summary>
public class CMF(GameTeam team, MatchPlayer player, Material kit) : Midfielder(team, player, kit);

/// <summary>Left centre midfielder.</summary>
public sealed class CMF_L(GameTeam team, MatchPlayer player, Material kit) : CMF(team, player, kit);

/// <summary>Right centre midfielder.</summary>
public sealed class CMF_R(GameTeam team, MatchPlayer player, Material kit) : CMF(team, player, kit);

/// <summary>Right midfielder.</summary>
public sealed class RMF(GameTeam team, MatchPlayer player, Material kit) : Wing(team, player, kit);

/// <summary>Left midfielder.</summary>
public sealed class LMF(GameTeam team, MatchPlayer player, Material kit) : Wing(team, player, kit);

/// <summary>Attacking midfielder.</summary>
public class AMF(GameTeam team, MatchPlayer player, Material kit) : AttackingMidfielder(team, player, kit);

/// <summary>Right attacking midfielder.</summary>
public sealed class AMF_R(GameTeam team, MatchPlayer player, Material kit) : AMF(team, player, kit);

/// <summary>Left attacking midfielder.</summary>
public sealed class AMF_L(GameTeam team, MatchPlayer player, Material kit) : AMF(team, player, kit);

/// <summary>Left winger.</summary>
public sealed class LW(GameTeam team, MatchPlayer player, Material kit) : AttackingWing(team, player, kit);

/// <summary>Right winger.</summary>
public sealed class RW(GameTeam team, MatchPlayer player, Material kit) : AttackingWing(team, player, kit);

/// <summary>Striker.</summary>
public class ST(GameTeam team, MatchPlayer player, Material kit) : Scorer(team, player, kit);

/// <summary>Left striker.</summary>
public sealed class ST_L(GameTeam team, MatchPlayer player, Material kit) : ST(team, player, kit);

/// <summary>Right striker.</summary>
public sealed class ST_R(GameTeam team, MatchPlayer player, Material kit) : ST(team, player, kit);
