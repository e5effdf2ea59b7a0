using Velmora.Data;
using Velmora.Scriptables;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Tactics;

/// <summary>The tactics that go with each formation.</summary>
public sealed class PlayableFormations : SerializedSingletonScriptable<PlayableFormations>
{
    public required SerializableAssetCollection<Formations, TeamTactics> Formations;
}
