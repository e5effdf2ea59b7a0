/*
 * Proves that a finished run leaves no static state behind. It plays a level and part of a match,
 * then loads the same assemblies again into a context of their own, where the static fields still
 * have their first values. Each field is turned into a short text in both copies, and a difference
 * fails the test unless its "Type.Field" name starts with an entry of Lasting.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Loader;
using Velmora.Game.Tests.Progression;
using Velmora.Lab.Levels;
using Velmora.Progression;

namespace Velmora.Game.Tests.Framework;

public sealed class SecondRunTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What belongs to the process, or is set afresh when a run starts.</summary>
    private static readonly string[] Lasting =
    [
        "GameHost.Resets",
        "Parameter.Ids",
        "ArtWorkshop.",
        "Settings.",
        "Chance.",
        // Which files were read ahead: what that compiled belongs to the process.
        "ContentFile.ReadingAhead",
        "ContentFile.readsWaiting",
    ];

    [Fact]
    public void AFinishedRunLeavesEveryStaticFieldAsInAFreshProgram()
    {
        PlayALevelAndSomeOfAMatch();

        var freshProgram = new FreshProgram();
        // Open generic types are skipped because their static fields cannot be read without type
        // arguments. Names with '<' include the holders of cached lambdas, which fill up merely
        // because code ran. Both copies come from the same file, so a metadata token finds the
        // same field in each.
        var leftovers =
            from assembly in new[] { typeof(GameHost).Assembly, typeof(Coins).Assembly }
            let fresh = freshProgram.LoadFromAssemblyName(assembly.GetName())
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
            from field in type.GetFields(Statics)
            let name = $"{type.Name}.{field.Name}"
            let now = Describe(field)
            let atFirst = Describe(fresh.ManifestModule.ResolveField(field.MetadataToken)!)
            where now != atFirst && !Lasting.Any(name.StartsWith)
            select $"{name} is {now}, not {atFirst}";
        Assert.Empty(leftovers);
    }

    /// <summary>
    /// The match is left paused and unfinished. The shell is disposed on return, so the comparison
    /// sees what remains after an abrupt end.
    /// </summary>
    private static void PlayALevelAndSomeOfAMatch()
    {
        using var shell = new ShellGame();
        var career = new Career(new SkilledStriker(new Hand(shell.User, 1)));
        career.OpenMapAt(2);
        career.Play(2, mostTries: 1);
        shell.Open(SceneNames.Match);
        Array.ForEach(["Play", "Kick off"], shell.User.Click);
        shell.User.WaitFor("Player to Watch");
        shell.User.Click("Pass");
        shell.User.Wait(10);
        shell.User.Click("Pause");
    }

    /// <summary>
    /// Values of the two copies belong to different types and cannot be compared directly, so texts
    /// are. Strings come before IEnumerable, or they would be counted as characters. Collections
    /// are told apart by count, and read-only values and other objects by type name. A handler left
    /// on an empty event reads "1 handlers, not null".
    /// </summary>
    private static string? Describe(FieldInfo field) =>
        field.GetValue(null) switch
        {
            null => "null",
            string text => text,
            Delegate handlers => $"{handlers.GetInvocationList().Length} handlers",
            IEnumerable items => $"{items.Cast<object>().Count()} items",
            ValueType value when !field.IsInitOnly => value.ToString(),
            var other => other.GetType().Name,
        };

    /// <summary>A second copy of the game's code, in which nothing has ever run.</summary>
    private sealed class FreshProgram : AssemblyLoadContext
    {
        /// <summary>
        /// Returning null lets the default context supply the other assemblies, so only the game's
        /// own code exists twice.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Velmora.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
                : null;
    }
}
