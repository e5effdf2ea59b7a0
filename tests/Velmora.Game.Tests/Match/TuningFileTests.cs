using System.Reflection;
using System.Runtime.CompilerServices;
using Velmora.Content;
using Velmora.MatchEngine;
using Velmora.MatchEngine.EngineOptions;
using Velmora.Scriptables;

namespace Velmora.Game.Tests.Match;

/// <summary>The match plays with the numbers in its tuning files and with no others.</summary>
public sealed class TuningFileTests
{
    public static TheoryData<string> Assets =>
        [
            .. typeof(EngineSettings)
                .Assembly.GetTypes()
                .Where(type => type.Namespace is "Velmora.MatchEngine" or "Velmora.MatchEngine.EngineOptions")
                .Where(type =>
                    type.BaseType is { IsGenericType: true } parent
                    && parent.GetGenericTypeDefinition() == typeof(SerializedSingletonScriptable<>)
                )
                .Select(type => type.Name),
        ];

    // A field with a value of its own in code would be a second home for that number, and a file could leave it out.
    [Theory]
    [MemberData(nameof(Assets))]
    public void EachFieldComesFromTheShippedFile(string asset)
    {
        var type = typeof(EngineSettings).Assembly.GetTypes().Single(type => type.Name == asset);
        var optional = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(RequiredMemberAttribute)))
            .Select(field => field.Name);
        Assert.Empty(optional);

        using var game = new TestGame(VelmoraGame.CreateCatalog().AddScene("Empty", () => { }), "Empty");
        Assert.IsType(type, Resources.Load<object>("Singletons/" + asset));
    }

    [Fact]
    public void AFileThatLeavesOutAFieldIsRefusedByName()
    {
        var refusal = Assert.Throws<ContentException>(() =>
            ContentFile.Parse<EngineOptions_CrossBallSettings>(
                "match/crosses.json",
                """{ "distanceSubtractor": [[8, 0]] }"""
            )
        );
        Assert.StartsWith("content/match/crosses.json", refusal.Message);
        Assert.Contains("dragMinusPerDistance", refusal.Message);
    }
}
