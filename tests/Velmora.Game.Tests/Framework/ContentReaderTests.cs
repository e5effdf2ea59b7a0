/*
 * Reads each shipped content file twice, once with the readers in VelmoraGame.ContentFileReaders
 * and once with none given, and requires equal results. ParseBy reaches the generic
 * ContentFile.ParseBy by reflection, because the type is known only at run time. AssertAlike then
 * walks both results together and names the path of the first difference. A second test feeds in
 * faulty JSON and checks that the refusal names the file and the field.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Velmora.Content;
using Velmora.Content.Scenes;
using Velmora.Content.Textures;
using Velmora.Data;
using Velmora.Database.Rules;
using Velmora.Graphics.TimeOfDay;
using Velmora.MatchEngine;
using Velmora.MatchEngine.EngineOptions;
using Velmora.UI.MatchThemes;

namespace Velmora.Game.Tests.Framework;

/// <summary>The readers written when the game is built read every shipped file as looking its type over does.</summary>
/// <summary>The readers written when the game is built read every shipped file as looking its type over does.</summary>
public sealed class ContentReaderTests
{
    /// <summary>
    /// Stops the comparison with a readable message where an object that refers back to itself
    /// would otherwise recurse until the stack ran out.
    /// </summary>
    private const int DeepestNesting = 32;

    /// <summary>
    /// Pairs each file with the type it is read as. A new content file is compared only once it has
    /// a row here.
    /// </summary>
    public static TheoryData<string, Type> ShippedFiles =>
        new()
        {
            { "player-colours.json", typeof(PlayerColours) },
            { "position-ratings.json", typeof(PositionSkillRules) },
            { ClubDatabase.FileNames.First(), typeof(ClubFile) },
            { ClubDatabase.FileNames.Last(), typeof(ClubFile) },
            { "cameras.json", Nested(typeof(MatchCameraRig), "PresetFile") },
            { "lighting/morning.json", typeof(TimeOfDayTemplate) },
            { "lighting/night.json", typeof(TimeOfDayTemplate) },
            { ShootingTuning.FileName, typeof(ShootingTuning) },
            { "match/pitch.json", typeof(PitchFile) },
            { "services/services.json", typeof(ServiceSettings) },
            { "links.json", typeof(Links) },
            { LevelTable.FileName, typeof(LevelTable) },
            { "shop.json", typeof(PriceList) },
            { "live-statistics.json", typeof(StatisticsOption[]) },
            { "match/engine.json", typeof(EngineSettings) },
            { "match/skills.json", typeof(PlayerSkillCurves) },
            { "match/keeper.json", typeof(GKSettings) },
            { "match/ball-prediction.json", typeof(EngineOptions_BallDropPrediction) },
            { "match/cross-prediction.json", typeof(EngineOptions_BallDropPredictionForCrosses) },
            { "match/ball-hits.json", typeof(EngineOptions_BallHitAnimations) },
            { "match/crosses.json", typeof(EngineOptions_CrossBallSettings) },
            { "match/shooting.json", typeof(EngineOptions_ShootingSettings) },
            { "match/slots/corner-defending.json", typeof(OrderedDictionary<Positions, Vector2>) },
            { "match/formations.json", Nested(typeof(TacticsFiles), "FormationsFile") },
            { "match/presets.json", Nested(typeof(TacticsFiles), "PresetsFile") },
        };

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void EachShippedFileReadsTheSame(string file, Type type)
    {
        var json = File.ReadAllText(ContentFile.PathOf(file));

        var written = ParseBy(type, VelmoraGame.ContentFileReaders, file, json);
        var lookedOver = ParseBy(type, null, file, json);

        // The result read without the given readers is the expected side, so a failure shows it
        // first.
        AssertAlike(lookedOver, written, "$", 0);
    }

    // A reader that let a field through, or left a required one out, would play a match on numbers no one chose.
    [Theory]
    [InlineData(
        typeof(EngineOptions_CrossBallSettings),
        """{ "distanceSubtractor": [[8, 0]] }""",
        "dragMinusPerDistance"
    )]
    [InlineData(typeof(PitchFile), """{ "lenght": 105 }""", "lenght")]
    [InlineData(typeof(PriceList), "// a note\n{ \"welcomeGift\": \"many\" }", "welcomeGift")]
    [InlineData(
        typeof(PriceList),
        """{ "balls": [1], "faces": [2], "kits": [3], "welcomeGift": 4 }""",
        "TournamentPrize"
    )]
    public void AFaultyFileIsRefusedByNameAndField(Type type, string json, string field)
    {
        // The cases cover a field left out, a misspelt one and a value of the wrong kind. Where a
        // field is missing, the message must name something that the JSON itself does not contain.
        var refusal = Assert.Throws<ContentException>(() =>
            ParseBy(type, VelmoraGame.ContentFileReaders, "faulty.json", json)
        );

        Assert.StartsWith("content/faulty.json", refusal.Message);
        Assert.Contains(field, refusal.Message);
    }

    /// <summary>
    /// Finds nested types that are not public and so cannot be named with typeof here. A renamed
    /// type fails at once with its outer type's name, instead of passing a null on.
    /// </summary>
    private static Type Nested(Type outer, string name) =>
        outer.GetNestedType(name, BindingFlags.NonPublic | BindingFlags.Public)
        ?? throw new InvalidOperationException($"{outer.Name} holds no {name}.");

    private static object? ParseBy(Type type, IJsonTypeInfoResolver? readers, string file, string json)
    {
        try
        {
            // The null target marks a static method; the array holds its arguments in the order
            // they are declared.
            return typeof(ContentFile)
                .GetMethod(nameof(ContentFile.ParseBy))!
                .MakeGenericMethod(type)
                .Invoke(null, [readers, file, json]);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            // Invoke wraps whatever the method throws. Assert.Throws accepts only the exact type,
            // so the ContentException has to be taken out of its wrapper.
            throw cause;
        }
    }

    private static void AssertAlike(object? expected, object? actual, string path, int depth)
    {
        Assert.True(depth < DeepestNesting, $"{path} nests too deeply to compare.");
        if (expected is null || actual is null)
        {
            // One null against a value is a difference; two nulls are alike and leave nothing to
            // walk.
            Assert.True(expected is null && actual is null, $"{path}: {expected} against {actual}");
            return;
        }
        var type = expected.GetType();
        // Types must match exactly, which also makes the casts of actual below valid.
        Assert.Equal(type, actual.GetType());
        switch (expected)
        {
            // Simple values are compared whole. Strings must be caught before the IEnumerable
            // case, which would take them apart into characters. Numbers must be equal to the last
            // bit of rounding, with no tolerance.
            case string or decimal or Enum or Vector2 or Vector3 or Vector4 or Color:
            case var _ when type.IsPrimitive:
                Assert.True(expected.Equals(actual), $"{path}: {expected} against {actual}");
                return;
            // Compared as text, because its fields lead into the parsed document behind it and not
            // to the value alone.
            case JsonElement element:
                Assert.Equal(element.GetRawText(), ((JsonElement)actual).GetRawText());
                return;
            // Collections are compared by their items in order, not by their fields, since two
            // equal lists may differ in spare capacity. A dictionary yields key and value pairs,
            // which have no case of their own and so go on to the field walk below.
            case IEnumerable items:
                var (left, right) = (items.Cast<object?>().ToList(), ((IEnumerable)actual).Cast<object?>().ToList());
                Assert.True(left.Count == right.Count, $"{path}: {left.Count} items against {right.Count}");
                for (var i = 0; i < left.Count; i++)
                    AssertAlike(left[i], right[i], $"{path}[{i}]", depth + 1);
                return;
        }
        // Reflection does not return a base class's private fields when asked for those of a
        // derived type, so each level is visited in turn. DeclaredOnly keeps inherited fields from
        // being compared twice. Private fields include those behind automatic properties, so
        // properties are covered without calling their getters.
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            foreach (
                var field in level.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                AssertAlike(field.GetValue(expected), field.GetValue(actual), $"{path}.{field.Name}", depth + 1);
    }
}
