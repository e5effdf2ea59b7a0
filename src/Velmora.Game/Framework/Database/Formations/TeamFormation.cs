namespace Velmora.Data;

/// <summary>The position of each of a team's eleven squad slots.</summary>
public sealed record TeamFormation(params Positions[] Positions);
