using Velmora.Content;
using Velmora.Lab.Tour;
using Velmora.Progression;

namespace Velmora.Game.Tests.Progression;

/// <summary>The shipped game, opened at its menu unless another scene is named, with a user at the controls.</summary>
internal sealed class ShellGame : IDisposable
{
    public ShellGame(string scene = SceneNames.Menu, int seed = 1, bool developer = false)
    {
        Game = new TestGame(VelmoraGame.CreateCatalog(), scene, seed, developer);
        User = new Visitor(() => Game.Step());
        Game.Step(2);
    }

    public static DataSaver Progress => DataSaver.instance;
    public static LevelSystem Map => LevelSystem.Find()!;

    public TestGame Game { get; }
    public Visitor User { get; }
    public string SavePath => Path.Combine(Game.DataDirectory, DataSaver.FileName);

    public void Restart(Action? whileClosed = null)
    {
        Game.Restart(whileClosed);
        Game.Step(2);
    }

    public void RestartWith(object record) =>
        Restart(() => File.WriteAllBytes(SavePath, RuntimeFormatter.Write(record)));

    /// <summary>Starts again as a user who has earned these stars, from the first level on.</summary>
    public ShellGame WithStars(params IEnumerable<int> stars)
    {
        Progress.StageStars.AddRange(stars);
        Progress.SaveData();
        Restart();
        return this;
    }

    public void Open(string scene)
    {
        SceneDirector.Load(scene);
        Game.Step(3);
    }

    public void WaitForScene(string scene, float withinSeconds = 15)
    {
        Game.PlayUntil(() => SceneDirector.CurrentName == scene, withinSeconds);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
