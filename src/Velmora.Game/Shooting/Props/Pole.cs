/*
 * Answers the ball's hit on a post or the bar: it plays the text's clip and a sound, reports the
 * hit to GoalDetermine and sets the keeper's touch value back to 0. In the Palo mode the woodwork
 * is the target, so its glow and points show from the start, and the points are written again at a
 * hit.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>A post or the bar.</summary>
public sealed class Pole : Component, IContactListener
{
    /// <summary><see cref="Area.Top"/> for the bar, else the post's side.</summary>
    public required Area _myPole;
    public required SceneObject myGlow;

    /// <summary>The points of a hit.</summary>
    public required TextVisual txt;

    private static bool IsTheTarget => LevelManager.LevelGameMode == LevelManager.GameMode.Palo;

    public void OnContactEnter(in Contact contact)
    {
        if (contact.Other.Object.Tag != ShotTags.Ball)
            return;
        txt.Object.Require<ClipPlayer>().Play();
        GoalDetermine.share.hitPole(_myPole, contact.Point);
        if (IsTheTarget)
            ShowPoints();
        SoundManager.share.OrNull()?.playSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        // The shared keeper is only reached for in modes that give him work.
        if (LevelManager.HasKeeperWork)
            GoalKeeper.share._isTouchedTheBall = 0;
    }

    protected override void OnStart()
    {
        if (!IsTheTarget)
            return;
        myGlow.SetActive(true);
        ShowPoints();
    }

    private void ShowPoints()
    {
        txt.Object.SetActive(true);
        txt.Text = $"{GoalDetermine.PointsOfPole(_myPole)}";
    }
}
