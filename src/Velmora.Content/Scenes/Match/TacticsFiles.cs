using System.Text.Json;
using Velmora.Data;
using Velmora.MatchEngine.Tactics;
using Velmora.Utilities;
using Layer = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Velmora.Content.Scenes;

/// <summary>Reads the formations and the game plans, each of which is written as what it changes in a common base.</summary>
public static class TacticsFiles
{
    private const string FormationsName = "match/formations.json";
    private const string PresetsName = "match/presets.json";

    /// <summary>Readies the readers of the files on another core: see <see cref="ContentFile.ReadAhead{T}"/>.</summary>
    public static void ReadAhead()
    {
        ContentFile.ReadAhead<FormationsFile>(FormationsName);
        ContentFile.ReadAhead<PresetsFile>(PresetsName);
    }

    public static PlayableFormations Read()
    {
        var (file, plans) = (ContentFile.Read<FormationsFile>(FormationsName), ReadPlans());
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
            tactics.managerTactics = plans;
            return tactics;
        }
    }

    private static ManagerTactics ReadPlans()
    {
        var file = ContentFile.Read<PresetsFile>(PresetsName);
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
                $"{PresetsName} ({plan}, {situation})",
                file.All,
                file.Situations[situation],
                file.Presets[plan].GetValueOrDefault(situation, [])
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

    internal sealed record FormationsFile(Layer All, Dictionary<Formations, Layer> Formations);

    internal sealed record PresetsFile(
        Layer All,
        Dictionary<TeamBehaviour, Layer> Situations,
        Dictionary<TacticPresetTypes, Dictionary<TeamBehaviour, Layer>> Presets
    );
}
