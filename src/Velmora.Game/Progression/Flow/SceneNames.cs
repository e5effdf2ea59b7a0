namespace Velmora.Progression;

/// <summary>The scenes that the menus lead to.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Consent = "Consent";
    public const string Menu = "NewMenu";
    public const string OlderMenu = "OlderMenu";
    public const string Match = "_StartingScene";
    public const string Stadium = "1.Shoot";
    public const string Street = "1.Shoot 1";
    public const string Duel = "1.Shoot 2";
    public const string Tournament = "1.Shoot 3";
    public const string Training = "1.Shoot 4";

    /// <summary>The developer's scene in which the computer shoots at its own keeper.</summary>
    public const string Workshop = "1.Shoot 5";

    /// <summary>The developer's scene in which the user only keeps goal.</summary>
    public const string KeepGoal = "Keep Goal";

    /// <summary>The build index of the scene that follows the splash.</summary>
    public const int AfterSplash = 3;

    public static readonly IReadOnlyList<string> Shooting = [Stadium, Street, Duel, Tournament, Training, Workshop];
}
