/*
 * Exercises the loaders, lookup tables, pools and singletons on a tiny catalogue of two scenes.
 * Row serves as the loaded content, as a pool member and as a scene singleton, and Lasting as a
 * singleton that outlives its scene. Tasks go to game.Finish, because work such as Row.SetMember
 * ends only on a later frame.
 */
using Velmora.Loaders;
using Velmora.Utilities;

namespace Velmora.Game.Tests.Framework;

public sealed class LoaderTests : IDisposable
{
    private static readonly Template<Row> RowTemplate = new("Row", root => root.Add<Row>());

    private readonly TestGame game = new(new Catalog().AddScene("Start", () => { }, 0).AddScene("Ground", () => { }));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondLoadWhileTheFirstRunsMakesNoSecondCopy()
    {
        var loader = new SingleAddressableLoader(RowTemplate);
        var first = loader.Load();
        // The second call returns a finished task while the first is still running, so waiting on
        // it does not mean that the copy exists.
        Assert.True(loader.Load().IsCompleted);
        game.Finish(first);
        Assert.Same(loader.CurrentInstantiated, Assert.Single(Stage.FindAll<Row>()).Object);

        loader.Unload();
        game.Step();
        Assert.Empty(Stage.FindAll<Row>());
    }

    [Fact]
    public void EachTableAnswersAMissingKeyInItsOwnWay()
    {
        // A missing key gives the first entry here, 7 and not 0. The enum table below gives the
        // default instead: false, although its one entry holds true.
        Assert.Equal(7, new SerializableCollection<string, int> { Entries = [new("a", 7), new("b", 8)] }.Find("c"));
        Assert.False(
            new SerializableEnumDictionary<DayOfWeek, bool> { Entries = [new(DayOfWeek.Monday, true)] }.Find(
                DayOfWeek.Friday
            )
        );
        // Scene 2 is not in the table, and its only entry is loaded in its place.
        game.Finish(new SerializableSceneCollection<int> { Entries = [new(1, new("Ground"))] }.Load(2));
        Assert.Equal("Ground", SceneDirector.CurrentName);

        var asset = new AssetReference<string>(() => "night");
        var assets = new SerializableAssetCollection<int, string> { Entries = [new(1, asset)] };
        game.Finish(assets.FindAsync(1));
        game.Finish(assets.FindAsync(2));
        // Two finds are matched by two releases. The asset is still held after the first and gone
        // after the second, even though the keys were changed to 2 and 3 in between.
        assets.Release();
        Assert.NotNull(asset.Asset);
        assets.Resize([2, 3]);
        assets.Release();
        Assert.Null(asset.Asset);
    }

    [Fact]
    public void ARingHandsOutItsCopiesInTurn()
    {
        var ring = new Pool<Transform>(RowTemplate, null, 3);
        // The fourth Get on a ring of three hands out the first copy again, without anything
        // having been given back.
        Assert.Equal([.. ring.Members, ring.Members[0]], Enumerable.Range(0, 4).Select(_ => ring.Get()));
        Assert.All(ring.Members, copy => Assert.Equal("Row", copy.Object.Name));
    }

    [Fact]
    public void RowsAreKeptFreedReusedAndMadeAsTheValuesChange()
    {
        var rows = new StaticPool<Row, Scorer>(
            RowTemplate,
            new SceneObject("list").Transform,
            updateCurrentsWhenSet: false
        );
        // Y keeps its row throughout. Z's row is freed and reused for X, whose duplicate gets no
        // row of its own, and W needs a third row. An empty list makes the rows inactive but keeps
        // them, hence three dashes.
        Assert.Equal("YZ", Show("YZ"));
        Assert.Equal("YX", Show("XYX"));
        Assert.Equal("YXW", Show("WXY"));
        Assert.Equal("---", Show(""));

        string Show(string scorers)
        {
            game.Finish(rows.SetMembers([.. scorers.Select(name => new Scorer(name))]));
            return string.Concat(rows.Members.Select(row => row.IsActive ? row.Member!.Name : '-'));
        }
    }

    [Fact]
    public void SingletonsFindALivingInstanceAndOnlyTheOldestPersistentOneStays()
    {
        Assert.Null(Row.Current);
        var first = RowTemplate.Create();
        Assert.Same(first, Row.Current);
        var second = RowTemplate.Create();
        Assert.Contains("has multiple instances", Assert.Single(game.Warnings));
        // The step after Destroy is needed before Current can move on to the second instance.
        first.Object.Destroy();
        game.Step();
        Assert.Same(second, Row.Current);

        var oldest = new SceneObject("old").Add<Lasting>();
        new SceneObject("new").Add<Lasting>();
        // The scene change shows both rules: the first Lasting survives it and the second is gone.
        game.Finish(SceneLoader.LoadScene(new("Ground")));
        Assert.Equal([oldest], Stage.FindAll<Lasting>());
    }

    private sealed class Lasting : Singleton<Lasting>;

    private sealed record Scorer(char Name) : IUnique<Scorer>
    {
        /// <summary>
        /// Records compare by value, so a newly made Scorer with the same name counts as the same
        /// member and keeps its row.
        /// </summary>
        public bool IsSame(Scorer other) => this == other;
    }

    private sealed class Row : SceneObjectSingleton<Row>, IStaticPoolMember<Scorer>
    {
        public bool IsActive { get; private set; }
        public Scorer? Member { get; private set; }

        public void MarkAsActive() => IsActive = true;

        public void MarkAsDeactive() => IsActive = false;

        public Task SetMember(Scorer? member)
        {
            Member = member;
            return Delay.NextFrame();
        }
    }
}
