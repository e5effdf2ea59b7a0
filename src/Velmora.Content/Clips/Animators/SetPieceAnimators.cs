namespace Velmora.Content.Clips;

/// <summary>The free-kick taker, the wall, the dancers and the shop's model.</summary>
public static class SetPieceAnimators
{
    private const string Kick = "kick";
    private const string Strike = "strike";
    private const string Idle = "idle";
    private const string RunUp = "run-up";
    private const string Standing = "ParadoWich";
    private const string Jumping = "SaltoWich";
    private const string Speed = "AnimSpeed";

    /// <summary>The flag "kick" brings him to the top of his back-swing, and the trigger "strike" through the ball.</summary>
    public static AnimatorController Kicker { get; } = MakeKicker();

    /// <summary>"ParadoWich" picks how he stands, from 1 to 3, and any "SaltoWich" but 0 makes him jump.</summary>
    public static AnimatorController Defender { get; } = MakeDefender();

    public static AnimatorController Model { get; } = Looping(Idle, Idles.Relaxed);

    public static IReadOnlyList<AnimatorController> Dancers { get; } =
    [.. Celebrations.Dances.Select(dance => Looping("dance", dance))];

    private static AnimatorController Looping(string name, Choreography movement) =>
        new([], new AnimatorLayer(new AnimatorState(name, movement.Looped())));

    private static AnimatorController MakeKicker()
    {
        // A new turn puts him at another spot, so there is nothing to fade from.
        var newTurn = new Transition(Idle, When.Off(Kick)) { Fade = 0 };
        var layer = new AnimatorLayer(
            new AnimatorState(Idle, SetPieces.Waiting.Looped(), new Transition(RunUp, When.On(Kick)) { Fade = 0.04f }),
            new AnimatorState(RunUp, SetPieces.RunUp.Once(), newTurn),
            new AnimatorState(Strike, SetPieces.Strike.Once(), newTurn with { After = 0.1f })
        )
        {
            Triggers = [new Triggered(Strike, new Transition(Strike) { Fade = 0.04f })],
        };
        return new AnimatorController([Kick, Strike], layer);
    }

    private static AnimatorController MakeDefender()
    {
        var stances = SetPieces.WallStances;
        var rate = Parameter.Reader(Speed);
        var layer = new AnimatorLayer(
            new AnimatorState(
                Idle,
                ByVariant(stance => Idles.Breathing(stance, 2.2f).Looped()),
                new Transition("jump", When.Differs(Jumping, 0)) { Fade = 0.05f }
            )
            {
                Rate = rate,
            },
            new AnimatorState("jump", ByVariant(stance => SetPieces.WallJump(stance).Once()), Transition.AtEnd(Idle))
            {
                Rate = rate,
            }
        );
        return new AnimatorController([Standing, Jumping, Speed], layer);

        Blend ByVariant(Func<Stance, Motion> make) =>
            new(Standing, [.. stances.Select((stance, index) => (index + 1f, make(stance)))]);
    }
}
