using Velmora.Scriptables;

namespace Velmora.MatchEngine.Graphics.GraphicsModes;

/// <summary>Where a match gets its stadium and its ball from, and what its camera draws.</summary>
public sealed class GraphicLoaders : SerializedSingletonScriptable<GraphicLoaders>
{
    public required StadiumLoader stadiumLoader;
    public required BallLoader ballLoader;
    public LayerMask renderLayer = Layers.World;
}
