/*
 * Registers a factory in the catalog for each kind of match tuning, under the resource path of its
 * settings type, which reads JSON below match/. Plain settings are parsed whole from one file,
 * while line-ups and set-piece positions are built from slot tables. Registering also starts the
 * read-aheads, so that the readers are being prepared before the factories need them.
 */
using Velmora.Data;
using Velmora.MatchEngine;
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Tactics;
using Velmora.Scriptables;

namespace Velmora.Content.Scenes;

/// <summary>Says which content file holds which of the match's tuning.</summary>
public static class MatchTuning
{
    public static void Register(Catalog catalog)
    {
        AddFile<EngineSettings>(catalog, "engine");
        AddFile<PlayerSkillCurves>(catalog, "skills");
        AddFile<GKSettings>(catalog, "keeper");
        AddFile<EngineOptions_BallDropPrediction>(catalog, "ball-prediction");
        AddFile<EngineOptions_BallDropPredictionForCrosses>(catalog, "cross-prediction");
        AddFile<EngineOptions_BallHitAnimations>(catalog, "ball-hits");
        AddFile<EngineOptions_CrossBallSettings>(catalog, "crosses");
        AddFile<EngineOptions_ShootingSettings>(catalog, "shooting");

        AddSlots<FormalPositioning>(catalog, "line-up");
        AddSlots<KickOffPositioning>(catalog, "kick-off-receiving");
        AddSlots<KickOffPositioning_Starter>(catalog, "kick-off-taking");
        AddSlots<AttackerCornerPositioning>(catalog, "corner-attacking");
        AddSlots<DefenderCornerPositioning>(catalog, "corner-defending");

        catalog.AddResource(PlayableFormations.ResourcePath, TacticsFiles.Read);
        TacticsFiles.ReadAhead();
        // One slot file stands for all five, since they are read as the same type and share its
        // reader.
        ContentFile.ReadAhead<OrderedDictionary<Positions, Vector2>>(SlotsFile("line-up"));
        // Read as a match's scene is built, on the thread that waits for its first picture.
        PitchFile.ReadAhead();
        MatchCameraRig.ReadAhead();
        Daylight.ReadAhead();
    }

    /// <summary>
    /// The name "engine" becomes match/engine.json. The parse sits in the lambda, so registering
    /// does not wait for it; T must be the same in both calls, or the wrong reader is readied.
    /// </summary>
    private static void AddFile<T>(Catalog catalog, string name)
        where T : class
    {
        var file = $"match/{name}.json";
        catalog.AddResource(SerializedSingletonScriptable<T>.ResourcePath, () => ContentFile.Read<T>(file));
        ContentFile.ReadAhead<T>(file);
    }

    private static string SlotsFile(string name) => $"match/slots/{name}.json";

    private static void AddSlots<T>(Catalog catalog, string name)
        where T : BasePositionsData<T>, new() =>
        catalog.AddResource(
            SerializedSingletonScriptable<T>.ResourcePath,
            () => new T { FieldPositions = ReadSlots(name) }
        );

    /// <summary>
    /// The ordered dictionary carries the file's order into the array, with one slot for each
    /// position.
    /// </summary>
    private static FieldPosition[] ReadSlots(string name) =>
        [
            .. ContentFile
                .Read<OrderedDictionary<Positions, Vector2>>(SlotsFile(name))
                .Select(slot => new FieldPosition(slot.Key, slot.Value.X, slot.Value.Y)),
        ];
}
