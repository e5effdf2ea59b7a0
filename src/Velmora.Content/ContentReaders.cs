using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Database.Rules;
using Velmora.Graphics.TimeOfDay;
using Velmora.MatchEngine;
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Tactics;
using Velmora.UI.MatchThemes;

namespace Velmora.Content;

/// <summary>
/// The readers of the game's content files, written when the game is built: see <see cref="ContentFile.UseReaders"/>.
/// A file whose type is missing here is still read, only more slowly the first time.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PlayerColours))]
[JsonSerializable(typeof(PositionSkillRules))]
[JsonSerializable(typeof(ClubFile))]
[JsonSerializable(typeof(MatchCameraRig.PresetFile), TypeInfoPropertyName = "CameraPresets")]
[JsonSerializable(typeof(TimeOfDayTemplate))]
[JsonSerializable(typeof(ShootingTuning))]
[JsonSerializable(typeof(PitchFile))]
[JsonSerializable(typeof(ServiceSettings))]
[JsonSerializable(typeof(Links))]
[JsonSerializable(typeof(LevelTable))]
[JsonSerializable(typeof(PriceList))]
[JsonSerializable(typeof(StatisticsOption[]))]
[JsonSerializable(typeof(EngineSettings))]
[JsonSerializable(typeof(PlayerSkillCurves))]
[JsonSerializable(typeof(GKSettings))]
[JsonSerializable(typeof(EngineOptions_BallDropPrediction))]
[JsonSerializable(typeof(EngineOptions_BallDropPredictionForCrosses))]
[JsonSerializable(typeof(EngineOptions_BallHitAnimations))]
[JsonSerializable(typeof(EngineOptions_CrossBallSettings))]
[JsonSerializable(typeof(EngineOptions_ShootingSettings))]
[JsonSerializable(typeof(OrderedDictionary<Positions, Vector2>), TypeInfoPropertyName = "Slots")]
[JsonSerializable(typeof(TacticsFiles.FormationsFile))]
[JsonSerializable(typeof(TacticsFiles.PresetsFile))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>), TypeInfoPropertyName = "Layer")]
[JsonSerializable(typeof(TeamTactics))]
[JsonSerializable(typeof(BehaviourPreset))]
internal sealed partial class ContentReaders : JsonSerializerContext;
