using Velmora.Graphics;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Graphics.GraphicsModes;

/// <summary>Opens a stadium's scene for a match, and leaves it again.</summary>
public sealed class StadiumLoader
{
    public SerializableSceneCollection<StadiumType> stadiums = new();

    public Task LoadStadium(StadiumType stadiumType)
    {
        Log.Info($"Load Stadium type {stadiumType}");
        return stadiums.Load(stadiumType);
    }

    public void Unload() => stadiums.Unload();
}
