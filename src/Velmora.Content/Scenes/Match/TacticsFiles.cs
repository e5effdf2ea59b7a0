using System.Text.Json;
using Velmora.Data;
using Velmora.MatchEngine.Tactics;
using Velmora.Utilities;
using Layer = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Velmora.Content.Scenes;

/// <summary>Reads the formations and the game plans, each of which is written as what it changes in a common base.</summary>
/// <remarks>
/// A side's shape in a situation is the plans' common base, overlaid with the situation, then with what every formation and
/// then its own formation say of that situation, and last with what the game plan says of it: a formation moves its lines
/// where a plan leaves them, and a plan keeps the last word on how high and narrow it stands.
/// </remarks>
public static class TacticsFiles
{
    private const string FormationsName = "match/formations.json";
    private const string PresetsName = "match/presets.json";

    /// <summary>The key of <see cref="FormationsFile.Shapes"/> whose shapes every formation takes.</summary>
    private const string EveryFormation = "all";

    /// <summary>Readies the readers of the files on another core: see <see cref="ContentFile.ReadAhead{T}"/>.</summary>
    public static void ReadAhead()
    {
        ContentFile.ReadAhead<FormationsFile>(FormationsName);
        ContentFile.ReadAhead<PresetsFile>(PresetsName);
    }

    public static PlayableFormations Read()
    {
        var (file, presets) = (
            ContentFile.Read<FormationsFile>(FormationsName),
            ContentFile.Read<PresetsFile>(PresetsName)
        );
        var shapes = FormationShapes(file);
        return new PlayableFormations
        {
            Formations = new()
            {
                Entries =
                [
                    .. file.Formations.Keys.Select(key => new AssetEntry<Formations, TeamTactics>(
                        key,
                        new(() => Make(key))
                    )),
                ],
            },
        };

        TeamTactics Make(Formations formation)
        {
            var tactics = Overlay<TeamTactics>($"{FormationsName} ({formation})", file.All, file.Formations[formation]);
            tactics.managerTactics = Plans(presets, formation, shapes);
            return tactics;
        }
    }

    /// <summary>What every formation, and then each one, changes in the plans' shapes, by situation.</summary>
    private static Dictionary<Formations, Dictionary<TeamBehaviour, Layer[]>> FormationShapes(FormationsFile file)
    {
        var given = file.Shapes ?? [];
        foreach (var key in given.Keys)
            if (key != EveryFormation && !Enum.TryParse<Formations>(key, out _))
                throw new ContentException(
                    $"content/{FormationsName}, at $.shapes: \"{key}\" is neither \"{EveryFormation}\" nor a formation"
                );
        var every = given.GetValueOrDefault(EveryFormation, []);
        return file.Formations.Keys.ToDictionary(
            formation => formation,
            formation =>
            {
                var own = given.GetValueOrDefault(formation.ToString(), []);
                return Enum.GetValues<TeamBehaviour>()
                    .ToDictionary(
                        situation => situation,
                        situation =>
                            new[] { every.GetValueOrDefault(situation, []), own.GetValueOrDefault(situation, []) }
                    );
            }
        );
    }

    private static ManagerTactics Plans(
        PresetsFile file,
        Formations formation,
        Dictionary<Formations, Dictionary<TeamBehaviour, Layer[]>> shapes
    )
    {
        return new ManagerTactics
        {
            Presets = Table(
                file.Presets.Keys,
                plan => new TacticPreset
                {
                    behaviours = Table(file.Situations.Keys, situation => Shape(plan, situation)),
                }
            ),
        };

        BehaviourPreset Shape(TacticPresetTypes plan, TeamBehaviour situation) =>
            Overlay<BehaviourPreset>(
                $"{PresetsName} and {FormationsName} ({formation}, {plan}, {situation})",
                [
                    file.All,
                    file.Situations[situation],
                    .. shapes[formation][situation],
                    file.Presets[plan].GetValueOrDefault(situation, []),
                ]
            );
    }

    private static SerializableCollection<TKey, TValue> Table<TKey, TValue>(
        IEnumerable<TKey> keys,
        Func<TKey, TValue> make
    ) => new() { Entries = [.. keys.Select(key => new Entry<TKey, TValue>(key, make(key)))] };

    private static T Overlay<T>(string name, params Layer[] layers)
    {
        Layer merged = new(StringComparer.OrdinalIgnoreCase);
        foreach (var (field, value) in layers.SelectMany(layer => layer))
            merged[field] = value;
        return ContentFile.Parse<T>(name, JsonSerializer.Serialize(merged, ContentReaders.Default.Layer));
    }

    /// <param name="Shapes">By "all" or a formation's name, what it changes in the plans' shapes, by situation.</param>
    internal sealed record FormationsFile(
        Layer All,
        Dictionary<Formations, Layer> Formations,
        Dictionary<string, Dictionary<TeamBehaviour, Layer>>? Shapes = null
    );

    internal sealed record PresetsFile(
        Layer All,
        Dictionary<TeamBehaviour, Layer> Situations,
        Dictionary<TacticPresetTypes, Dictionary<TeamBehaviour, Layer>> Presets
    );
}
