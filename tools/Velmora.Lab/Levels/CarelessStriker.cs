using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>Swipes from the ball to somewhere in the goal and lets go, whatever the level asks for.</summary>
public sealed class CarelessStriker(Hand hand) : Striker(hand)
{
    private const float Spread = 3.6f;

    public override void Kick()
    {
        Hand.Wait(0.4f);
        Hand.Press(OnScreen(Shoot.share.Transform.Position));
        Hand.MoveTo(
            OnScreen(new Vector3(Hand.Between(-Spread, Spread), Hand.Between(0.3f, 2.4f), 0)),
            Hand.Between(1.5f, Hand.TopSpeed)
        );
        Hand.Wait(Hand.Between(0, 0.3f));
        Hand.Release();
    }
}
