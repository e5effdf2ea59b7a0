using Velmora.Lab.Tour;
using Velmora.Progression;

namespace Velmora.Lab.Levels;

/// <summary>A striker's way up the map: from the menu into each level, through its result and back.</summary>
public sealed class Career(Striker striker)
{
    private Visitor User => striker.Hand.User;

    /// <summary>Writes a star into the progress for each unplayed level before this one, since only the next level is open.</summary>
    public static void OpenWayTo(int level)
    {
        var stars = DataSaver.instance.StageStars;
        while (stars.Count < level)
            stars.Add(stars.Count == 0 ? LevelSystem.AllStars : 1);
        DataSaver.instance.SaveData();
    }

    /// <summary>Goes from the menu's first page to the map.</summary>
    public void OpenMapAt(int level, string ground = "Stadium")
    {
        User.Step();
        if (level > 1)
        {
            OpenWayTo(level);
            SceneDirector.Load(SceneNames.Menu);
            User.Step(2);
        }
        User.Click("Play");
        User.Click(ground);
    }

    /// <summary>Plays the map's next level until it has three stars or the tries are used up.</summary>
    public (Attempt Best, int Tries) Play(int level, int mostTries)
    {
        Enter(level);
        List<Attempt> attempts = [Attempt.Play(striker)];
        while (attempts[^1].Stars < LevelSystem.AllStars && attempts.Count < mostTries)
        {
            ClickUntilSceneChanges("Again", "Try again");
            attempts.Add(Attempt.Play(striker));
        }
        OpenWayTo(level + 1);
        ClickUntilSceneChanges("Collect", "Menu", "Leave");
        return (attempts.MaxBy(attempt => attempt.Stars)!, attempts.Count);
    }

    /// <summary>Starts the next level from the map.</summary>
    public void Enter(int level)
    {
        User.Wait(0.5f);
        if (!Visitor.CanClick("Play"))
            User.Click("Next level");
        ClickUntilSceneChanges("Play");
        if (LevelManager.LevelInt != level)
            throw new TourException($"The map opened level {LevelManager.LevelInt} in place of {level}.");
    }

    /// <summary>Clicks whichever of some buttons comes up, and waits for the scene that it leads to.</summary>
    public void ClickUntilSceneChanges(params string[] buttons)
    {
        var hasChanged = false;
        SceneDirector.Loaded += NoteChange;
        User.WaitUntil(() => buttons.Any(Visitor.CanClick));
        User.Click(buttons.First(Visitor.CanClick));
        User.WaitUntil(() => hasChanged);
        SceneDirector.Loaded -= NoteChange;

        void NoteChange(string scene) => hasChanged = true;
    }
}
