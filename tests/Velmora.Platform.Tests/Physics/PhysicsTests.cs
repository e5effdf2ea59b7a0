/*
 * Runs small scenes through the physics world and checks what the game relies on: fast balls hit
 * thin things, players push each other apart, stacks stand, queries find the right colliders, and
 * a seed repeats a run. The helpers at the end build the ground, balls, players and crates.
 * ContactLog records contacts and zone crossings by name, and StepCount tells when a physics step
 * has run. Nothing moves until the game is stepped or played, so each test sets its scene up
 * first.
 */
namespace Velmora.Platform.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private const float BallRadius = 0.11f;

    /// <summary>
    /// Not readonly, because PlayScramble replaces it with a game of another seed.
    /// </summary>
    private TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 40 units a second the ball covers 0.67 in a sixtieth of a second, many times the
    /// thickness of the net or the post, so checking only where it stands at each step could miss
    /// them.
    /// </summary>
    [Theory]
    [InlineData("post")]
    [InlineData("net")]
    [InlineData("body")]
    public void AHardShotNeverPassesThrough(string obstacle)
    {
        var target = new SceneObject(obstacle);
        if (obstacle == "net")
            target.Add(new BoxCollider { Size = new Vector3(7, 7, 0.02f) });
        else
            target.Add(
                new CapsuleCollider { Radius = obstacle == "post" ? 0.06f : 0.3f, Surface = new Surface(Bounce: 0.6f) }
            );
        // This obstacle can be shoved along the ground but can neither tip over nor rise.
        if (obstacle == "body")
            target.Add(new RigidBody { Mass = 80, Frozen = Freeze.Rotation | Freeze.PositionY });
        var (ball, log) = Ball(Vector3.Zero);
        ball.UseGravity = false;

        for (var shot = 0; shot < 100; shot++)
        {
            // The last shot may have pushed the body away, so it is put back and stopped. The post
            // and the net have no rigid body to stop.
            target.Transform.Position = Vector3.Zero;
            target.Get<RigidBody>()?.Velocity = Vector3.Zero;
            ball.Position = new Vector3(Chance.Range(-0.05f, 0.05f), 0, Chance.Range(-5f, -4f));
            ball.Velocity = new Vector3(0, 0, 40);
            game.Play(0.2f);
            // A free ball would travel 8 units from -5 or -4 and end beyond zero.
            Assert.True(ball.Position.Z < 0, $"Shot {shot} ended at {ball.Position}.");
        }
        // One entry for each shot: no hit is missed, and none is reported twice.
        Assert.Equal(100, log.Events.Count(name => name == $"enter {obstacle}"));
    }

    [Fact]
    public void AThinZoneNoticesAHardShotOnce()
    {
        new SceneObject("line").Add(new BoxCollider { Size = new Vector3(7, 7, 0.01f), IsZone = true });
        var (ball, log) = Ball(new Vector3(0, 0, -4.3f));
        ball.Velocity = new Vector3(0, 0, 40);
        game.Play(0.5f);
        Assert.Equal(["in line", "out line"], log.Events);
        // 20 units of flight from -4.3 end near 15.7, so the zone reports the ball without slowing
        // it.
        Assert.True(ball.Position.Z > 10);
    }

    [Fact]
    public void ABallBouncesLowerEachTimeAndRollsToRest()
    {
        Ground();
        var (ball, log) = Ball(new Vector3(0, 2 + BallRadius, 0));
        ball.Velocity = new Vector3(6, 0, 0);
        game.PlayUntil(() => log.Events.Count > 0);
        // A fall of 2 ends at about 6.3 units a second. Stopping 0.43 of mass and sending it back
        // at 0.6 of that speed takes 0.43 * 6.3 * 1.6, or about 4.3.
        Assert.InRange(log.FirstImpulse, 4f, 4.8f);
        // Falling again means that the top of the bounce has just been passed.
        game.PlayUntil(() => ball.Velocity.Y < 0);
        // The height goes with the square of the speed: 2 * 0.6 * 0.6 = 0.72.
        Assert.InRange(ball.Position.Y - BallRadius, 0.6f, 0.8f);

        game.PlayUntil(() => ball.Velocity.Length() < 0.001f, withinSeconds: 15);
        Assert.InRange(ball.Position.X, 10, 30);
        // At rest the ball lies on the surface, neither sunk into it nor hovering.
        Assert.Equal(BallRadius, ball.Position.Y, tolerance: 0.005f);
    }

    [Fact]
    public void ARunningPlayerPushesTheBallAndOtherPlayersButNotAnIgnoredBall()
    {
        Ground();
        var (runner, bystander) = (Player(Vector3.Zero), Player(new Vector3(0.1f, 0, 4)));
        var (ball, _) = Ball(new Vector3(0.2f, BallRadius, 2));
        var (ghost, _) = Ball(new Vector3(0, BallRadius, 1));
        // The ghost stands in the runner's way, so it stays at 1 only if the ignored pair is left
        // out of the solving.
        PhysicsWorld.IgnorePair(ghost.Object.Require<Collider>(), runner.Object.Require<Collider>());
        var log = runner.Object.Add(new ContactLog());

        for (var frame = 0; frame < 60; frame++)
        {
            // The runner is moved by writing his position and not by a speed, so contacts have to
            // be found from the overlap.
            runner.Position += Vector3.Forward * 5 * Clock.UnscaledDelta;
            game.Step();
        }

        Assert.Equal(1, ghost.Position.Z, tolerance: 0.001f);
        // The ball starts 0.2 to the side of the runner's path and is pushed further out that way.
        Assert.True(ball.Position.X > 0.5f && ball.Position.Y > 0.1f, $"The ball is at {ball.Position}.");
        // Two radii make 0.6; the rest allows for a slight overlap.
        Assert.True(Vector3.Distance(runner.Position, bystander.Position) > 0.55f);
        Assert.Contains("enter player", log.Events);
        // Their height is frozen, so it must be exactly zero and not just close to it.
        Assert.Equal((0, 0), (runner.Position.Y, bystander.Position.Y));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.3f)]
    [InlineData(25f)]
    public void APlayerMovedOntoAnotherMeetsHimAtTheNextStepHoweverFarHeWasMoved(float stride)
    {
        // The game moves its players in strides of every length, from a shuffle to a restart across the pitch.
        Clock.PhysicsStep = 2 * Clock.UnscaledDelta;
        Ground();
        var (mover, target) = (Player(new Vector3(-25, 0, 1.1f)), Player(new Vector3(0, 0, 1)));
        var (log, steps) = (mover.Object.Add(new ContactLog()), mover.Object.Add(new StepCount()));
        game.Play(0.5f);

        // Thirty strides away, but no more than 25 units: 0.6, 9 and 25 for the three cases.
        var at = new Vector3(-Math.Min(stride * 30, 25), 0, 1.1f);
        // The loop ends once the centres are closer than two radii. A step has then run with the
        // two overlapping, so the contact must be in the log.
        while (Vector3.Distance(at, target.Position) >= 0.6f)
        {
            at.X = Math.Min(at.X + stride, 0);
            mover.Position = at;
            var before = steps.Count;
            // A physics step takes two frames here, so one frame may bring none. Waiting for the
            // count to rise gives each stride a step of its own.
            game.PlayUntil(() => steps.Count > before);
        }

        Assert.Contains("enter player", log.Events);
    }

    [Fact]
    public void ACrowdPressedTogetherPushesApart()
    {
        // Far more pairs touch at once than the solver's table of pairs starts with, so it must grow and keep them all.
        Ground();
        // Seven to a row and 0.3 apart, half of what two players need, so each overlaps his
        // neighbours.
        var crowd = Enumerable
            .Range(0, 40)
            .Select(each => Player(new Vector3(each % 7 * 0.3f, 0, each / 7 * 0.3f)))
            .ToArray();

        game.Play(2);

        // Skipping the first i + 1 compares each pair once and nobody with himself.
        var closest = crowd.SelectMany(
            (one, i) => crowd.Skip(i + 1).Select(other => Vector3.Distance(one.Position, other.Position))
        );
        Assert.True(closest.Min() > 0.5f, $"Two players stand {closest.Min()} m apart.");
    }

    [Fact]
    public void APlayerWhoIsPushedStraightUpStaysOnTheGround()
    {
        // The wall's top is at 0.5 and the player's feet are at 0, inside it. The shortest way out
        // is up, which his frozen height forbids, and he must not be thrown sideways instead.
        new SceneObject("Low wall").Add(new BoxCollider { Size = new Vector3(20, 1, 20) });
        var player = Player(Vector3.Zero);

        game.Play(1);

        Assert.InRange(player.Position.Length(), 0, 0.1f);
    }

    [Fact]
    public void CratesStandUntilABallKnocksThemDown()
    {
        Ground();
        var crates = Crates();
        game.Play(3);
        // The fifth crate's centre: 0.25 + 4 * 0.5.
        Assert.Equal(2.25f, crates[^1].Position.Y, tolerance: 0.06f);

        // At a height of 0.9 the ball strikes the second crate, which reaches from 0.5 to 1.
        Ball(new Vector3(0.05f, 0.9f, -3)).Body.Velocity = new Vector3(0, 0, 25);
        game.Play(4);
        Assert.True(crates[^1].Position.Y < 1.9f);
        // A crate lying flat has its centre at 0.25, so a lower one would have sunk into the
        // ground.
        Assert.All(crates, crate => Assert.True(crate.Position.Y > 0.2f));
    }

    [Fact]
    public void SlowMotionGlidesBetweenSteps()
    {
        var (ball, _) = Ball(Vector3.Zero);
        (ball.UseGravity, ball.Velocity, Clock.Scale) = (false, new Vector3(0, 0, 30), 0.1f);
        // The first frames are left out, so that only steady motion is measured.
        game.Step(30);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = ball.Transform.Position.Z;
            game.Step();
            // 30 units a second at a tenth of the speed make 0.05 in a sixtieth of a second. The
            // transform must move on in each frame, even one without a physics step.
            Assert.Equal(0.05f, ball.Transform.Position.Z - before, tolerance: 0.001f);
        }
    }

    [Fact]
    public void RaysAndBoxesFindTheRightColliders()
    {
        Ground();
        var player = Player(new Vector3(0, 0, 5));
        player.Object.Layer = 8;
        // The ray drops 0.1 for each unit ahead: it meets the player at about half his width in
        // front of 5, and the ground at 10.
        var ray = new Ray(new Vector3(0, 1, 0), new Vector3(0, -0.1f, 1).Normalized);

        Assert.Equal("player", PhysicsWorld.Raycast(ray)?.Collider.Object.Name);
        Assert.Equal(10, PhysicsWorld.Raycast(ray, layers: LayerMask.All.Except(8))!.Value.Point.Z, tolerance: 0.02f);
        // The player's near side is about 4.7 away, out of reach.
        Assert.Null(PhysicsWorld.Raycast(ray, maxDistance: 4));

        var found = new Collider[4];
        // The second vector holds half sizes: the box begins at 3.2 - 3 = 0.2, within the player's
        // radius of 0.3.
        Assert.Equal(1, PhysicsWorld.OverlapBox(new Vector3(3.2f, 0, 5), new Vector3(3, 1, 3), found, LayerMask.Of(8)));
        // The box's corner is 0.25 away on both axes, which is 0.35 in a straight line and beyond
        // the radius. Comparing bounds alone would wrongly count it.
        Assert.Equal(
            0,
            PhysicsWorld.OverlapBox(new Vector3(3.25f, 0, 8.25f), new Vector3(3, 1, 3), found, LayerMask.Of(8))
        );
    }

    [Fact]
    public void ARayFindsABoxWhereverTheObjectThatCarriesItHasGone()
    {
        var stand = new SceneObject("stand");
        stand.Child("arm", Vector3.UnitZ * 5).Child("box").Add(new BoxCollider());
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        // The box's near face is half a unit before its centre, so 5 gives 4.5. The place 2 comes
        // twice to check that asking again without a move changes nothing.
        foreach (var (place, distance) in ((float, float)[])[(0, 4.5f), (2, 6.5f), (2, 6.5f), (-1, 3.5f)])
        {
            stand.Transform.Position = Vector3.UnitZ * place;
            Assert.Equal(distance, PhysicsWorld.Raycast(ray)!.Value.Distance, tolerance: 0.01f);
        }
        stand.Transform.Children[0].LocalPosition = Vector3.UnitZ * 9;
        // The collider follows its parents with no step in between: 9 - 1 - 0.5 = 7.5.
        Assert.Equal(7.5f, PhysicsWorld.Raycast(ray)!.Value.Distance, tolerance: 0.01f);
    }

    [Fact]
    public void OneSeedGivesOneRun()
    {
        var (first, again, other) = (PlayScramble(seed: 7), PlayScramble(seed: 7), PlayScramble(seed: 8));
        // The positions are compared exactly, so the smallest drift between two runs of one seed
        // fails the test.
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>Physics, a timed sequence and a task all draw on the generator and push the same ball.</summary>
    private List<Vector3> PlayScramble(int seed)
    {
        // The old game ends before the next begins, and the field then holds the new one for
        // Dispose to end.
        game.Dispose();
        game = new TestGame(seed: seed);
        Ground();
        var (ball, log) = Ball(new Vector3(0, 1, -3));
        List<RigidBody> bodies =
        [
            ball,
            .. Crates(),
            .. Enumerable.Range(0, 8).Select(_ => Player(new Vector3(Chance.Range(0f, 2f), 0, Chance.Range(-1f, 1f)))),
        ];
        log.Run(KickAtCrates());
        // Not awaited: the task goes on while the frames below are stepped.
        Lob().Forget();

        List<Vector3> trace = [];
        // 400 frames are over six seconds, longer than the two that the task may wait.
        for (var frame = 0; frame < 400; frame++)
        {
            game.Step();
            trace.AddRange(bodies.Select(body => body.Transform.Position));
        }
        return trace;

        IEnumerable<Wait> KickAtCrates()
        {
            while (true)
            {
                yield return Wait.Seconds(Chance.Range(0.2f, 0.6f));
                ball.Velocity = (Chance.Pick(bodies).Position - ball.Position).Normalized * 20;
            }
        }

        async Task Lob()
        {
            await Delay.Milliseconds(Chance.Range(500, 2000));
            ball.Velocity += Vector3.Up * Chance.Range(2f, 5f);
        }
    }

    /// <summary>
    /// Two units thick and centred one below zero, so its top is at height 0. It has no rigid body
    /// and stays put.
    /// </summary>
    private static void Ground() =>
        new SceneObject("ground").Add(
            new BoxCollider
            {
                Size = new Vector3(200, 2, 200),
                Centre = Vector3.Down,
                Surface = new Surface(Bounce: 0.6f),
            }
        );

    private static (RigidBody Body, ContactLog Log) Ball(Vector3 position)
    {
        var ball = new SceneObject("ball") { Transform = { Position = position } };
        ball.Add(new SphereCollider { Radius = BallRadius });
        return (ball.Add(new RigidBody { Mass = 0.43f }), ball.Add(new ContactLog()));
    }

    private static RigidBody Player(Vector3 position)
    {
        var player = new SceneObject("player") { Transform = { Position = position } };
        // The capsule's centre is half its height up, so a player's position is at his feet.
        player.Add(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Centre = new Vector3(0, 0.9f, 0),
            }
        );
        return player.Add(
            new RigidBody
            {
                Mass = 75,
                Drag = 1,
                Frozen = Freeze.PositionY | Freeze.Rotation,
                Interpolate = false,
            }
        );
    }

    private static RigidBody[] Crates() =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(level =>
                {
                    var crate = new SceneObject("crate")
                    {
                        Transform = { Position = new Vector3(0, 0.25f + level * 0.5f, 0) },
                    };
                    crate.Add(new BoxCollider { Size = new Vector3(0.5f) });
                    return crate.Add(new RigidBody { Mass = 0.3f });
                }),
        ];

    private sealed class StepCount : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }

    /// <summary>
    /// Keeps contacts and zone crossings in one list, in the order they arrive.
    /// </summary>
    private sealed class ContactLog : Component, IContactListener, IZoneListener
    {
        public List<string> Events { get; } = [];
        public float FirstImpulse { get; private set; }

        public void OnContactEnter(in Contact contact)
        {
            // Must come before the Add below, or the list would never be empty here and the
            // impulse would stay zero.
            if (Events.Count == 0)
                FirstImpulse = contact.Impulse;
            Events.Add($"enter {contact.Other.Object.Name}");
        }

        public void OnZoneEnter(Collider other) => Events.Add($"in {other.Object.Name}");

        public void OnZoneExit(Collider other) => Events.Add($"out {other.Object.Name}");
    }
}
