/*
 * Checks what surrounds a shot rather than the shot: a crowd's picture animation, the tutorial
 * hints, sound and gesture events. Each test builds a TestGame or Practice of its own, moves it on
 * by playing game time or by a Visitor's input, and then reads shared state such as
 * SoundManager.share or EventTouch.share. The using declarations dispose of the game when the test
 * ends.
 */
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Game.Tests.Shooting;

public class DressingTests
{
    /// <summary>
    /// Nine samples, 0.1 s apart. With pingPong the book turns back at frame 3 and at frame 0
    /// without showing either twice; without it, 3 is followed by 0.
    /// </summary>
    [Theory]
    [InlineData(true, "012321012")]
    [InlineData(false, "012301230")]
    public void AFlipBookShowsItsFramesInOrder(bool pingPong, string expected)
    {
        using var game = new TestGame();
        var material = new Material();
        Texture[] frames = [.. "0123".Select(name => new Texture($"{name}", 1, 1, () => []))];
        new SceneObject("Crowd").Add(
            new animacion_crowd
            {
                mainMat = material,
                sprites = frames,
                pingPong = pingPong,
            }
        );
        game.Step(3);
        foreach (var frame in expected)
        {
            game.Play(0.1f);
            Assert.Equal($"{frame}", material.MainTexture?.Name);
        }
    }

    [Fact]
    public void TheFirstLevelIsALessonWithoutAKeeper()
    {
        using var practice = new Practice(SceneNames.Stadium);
        Assert.Equal(["Tutorial:\n Swipe to kick the ball."], Visitor.Read("Hint"));
        Assert.False(GoalKeeper.share.Object.IsActive);
        practice.User.WaitFor("Hold for height");
        practice.User.WaitFor("Let go to steer");
    }

    [Fact]
    public void EverySoundExistsAndAShotPlaysItsOwn()
    {
        using var practice = Practice.Of().From(0, -20, keeper: false);
        Assert.All(
            Enum.GetValues<SOUND_NAME>(),
            name => Assert.Equal(name == SOUND_NAME.None, SoundManager.getSound(name) is null)
        );
        var sounds = SoundManager.share!;
        // Effects go off before the trip to the background, so the last assertion also proves that
        // coming back does not unmute them: a looping source stays audible, any other is muted.
        sounds.IsSFXOn = false;
        App.InBackground = true;
        App.InBackground = false;

        practice.ShootAt(3, 2);
        practice.Game.Play(0.5f);
        var sources = sounds.Object.AllInChildren<AudioSource>();
        Assert.Equal(
            ["BG_Crowd", "Shoot", "Ball_Hit_Goal_Extra", "Crowd_Goal", "Ball_Hit_Net"],
            sources.Select(source => source.Object.Name)
        );
        Assert.All(sources, source => Assert.Equal(!source.Loop, source.Mute));
    }

    [Fact]
    public void GesturesAreToldApart()
    {
        using var game = new TestGame();
        var (user, touch, heard) = (new Visitor(game.Host), EventTouch.share(), new List<string>());
        touch.eventTap += _ => heard.Add("tap");
        touch.eventSwipeLeft += _ => heard.Add("left");
        touch.eventSwipeUp += _ => heard.Add("up");
        user.Click(new Vector2(300, 300));
        // The larger movement decides: 200 left with 20 of drift is a left swipe, and 20 sideways
        // with 200 of Y is an up swipe.
        user.Drag(new Vector2(300, 300), new Vector2(100, 320));
        user.Drag(new Vector2(300, 300), new Vector2(320, 500));
        Assert.Equal(["tap", "left", "up"], heard);
    }
}
