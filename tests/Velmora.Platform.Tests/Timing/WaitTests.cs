/*
 * Checks how waits follow the game's clock, their owner's life and the game's thread. The tests
 * start delays or tasks, then move the game on by frames, so the results can be compared with
 * exact frame numbers.
 */
namespace Velmora.Platform.Tests.Timing;

public sealed class WaitTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.25f, 240)]
    public void TheTimeScaleStretchesGameSecondsButNotRealOnes(float scale, int frames)
    {
        // A real second takes 60 frames at either scale. At 0.25 a game second lasts four real
        // ones, 240 frames; at 1 both delays end together and the second Finish plays no further
        // frame.
        Clock.Scale = scale;
        var (real, scaled) = (
            Delay.Milliseconds(1000, CancellationToken.None),
            Delay.GameSeconds(1, CancellationToken.None)
        );
        game.Finish(real);
        Assert.Equal(60, Clock.Frame);
        game.Finish(scaled);
        Assert.Equal(frames, Clock.Frame);
    }

    [Fact]
    public void WaitsEndWithTheirOwnerButOutlastItsBeingDisabled()
    {
        List<string> fired = [];
        var owners = new[] { "disabled", "switched off", "destroyed" }
            .Select(name => new SceneObject(name).Add<Owner>())
            .ToList();
        owners.ForEach(owner => owner.After(0.5f, () => fired.Add(owner.Object.Name)));
        var delay = Delay.Milliseconds(500, owners[2].Lifetime);

        owners[0].Enabled = false;
        // Switching the object off ends its waits for good: switching it on again must not bring
        // the callback back. Disabling only the component, as with the first owner, leaves the
        // wait running.
        owners[1].Object.SetActive(false);
        owners[1].Object.SetActive(true);
        owners[2].Object.Destroy();
        game.Play(1);

        Assert.Equal(["disabled"], fired);
        // The delay was bound to the destroyed owner's Lifetime, so its task ends as canceled.
        Assert.True(delay.IsCanceled);
    }

    [Fact]
    public void WorkDoneElsewhereResumesOnTheGameThreadAndItsFailureIsLogged()
    {
        var resumedOn = 0;
        var gate = new TaskCompletionSource();
        // Runs as far as the await on the gate, then returns with the task still open.
        Work().Forget();
        var other = new Thread(gate.SetResult);
        other.Start();
        other.Join();
        // The gate was opened on the other thread, and that thread has ended, yet the work has not
        // gone on: its continuation waits for the game to step. No thread has the number 0, so 0
        // means not resumed.
        Assert.Equal(0, resumedOn);

        game.Step(2);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        // Nothing awaits the task, so its exception can only be seen through the log that Forget
        // writes to.
        game.ExpectError("nobody waits");

        async Task Work()
        {
            await gate.Task;
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException("nobody waits");
        }
    }

    private sealed class Owner : Component;
}
