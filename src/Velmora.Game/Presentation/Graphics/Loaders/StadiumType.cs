namespace Velmora.Graphics;

/// <summary>The stadiums that a match can be played in.</summary>
public enum StadiumType
{
    SmallStadium,
}
