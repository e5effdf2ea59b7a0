/*
 * Covers what surrounds the game on the desktop: the pacing of frames, the shape of the window and
 * the reading of the command line. All of it runs without opening a window, since the pacer is
 * handed its elapsed times and CommandLine.Run is handed the action that would start the game.
 */
namespace Velmora.Desktop.Tests.Window;

public class WindowTests
{
    private static readonly Catalog Scenes = new Catalog().AddScene("Menu", () => { });

    [Theory]
    [InlineData(15)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameRunsSixtyFramesASecondAtAnyPictureRate(double rate)
    {
        var pacer = new FramePacer();
        // Ten seconds of pictures should bring about 600 frames. The range allows for the start
        // and for rates that do not divide evenly: 59.94 gives 599 whole pictures, just under ten
        // seconds.
        Assert.InRange(Enumerable.Range(0, (int)(rate * 10)).Sum(_ => pacer.FramesDue(1 / rate)), 598, 601);
    }

    [Fact]
    public void JitterNeverDoublesAFrameAndAHiccupIsNotMadeUp()
    {
        var pacer = new FramePacer();
        // The four times lie on both sides of a sixtieth of a second, 0.0167, and add up to almost
        // exactly four frames.
        Assert.All([0.015, 0.0183, 0.018, 0.0153], seconds => Assert.Equal(1, pacer.FramesDue(seconds)));
        Assert.Equal(FramePacer.MostFramesAtOnce, pacer.FramesDue(30));
        // Of the 1800 frames that 30 seconds would hold, those above the limit are dropped, so the
        // next picture is back to one.
        Assert.Equal(1, pacer.FramesDue(1 / 60.0));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 600)]
    [InlineData(1080, 1920)]
    [InlineData(5120, 1440)]
    public void TheWindowHasTheExactShapeAndFitsTheMonitor(int monitorWidth, int monitorHeight)
    {
        var tall = WindowShape.For(Orientation.Portrait, monitorWidth, monitorHeight);
        var wide = WindowShape.For(Orientation.Landscape, monitorWidth, monitorHeight);
        // Cross-multiplying whole numbers tests 9:16 and 16:9 exactly, with no rounding to hide a
        // pixel too many.
        Assert.Equal((tall.Width * 16, wide.Width * 9), (tall.Height * 9, wide.Height * 16));
        Assert.All([tall, wide], size => Assert.True(size.Width < monitorWidth && size.Height < monitorHeight));
    }

    [Theory]
    [InlineData("--colour")]
    [InlineData("--seed", "many")]
    [InlineData("--scene", "Moon")]
    [InlineData("--scene")]
    [InlineData("--data-dir", "")]
    public void ABadOptionGetsOneLineAndNoGame(params string[] arguments)
    {
        var errors = new StringWriter();
        Assert.Equal(2, CommandLine.Run(arguments, Scenes, (_, _) => Assert.Fail("The game started."), errors));
        Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        (HostOptions, bool)? started = null;
        string[] arguments = ["--data-dir", "saves", "--seed", "7", "--scene", "Menu", "--developer", "--verbose"];
        Assert.Equal(
            0,
            CommandLine.Run(arguments, Scenes, (options, verbose) => started = (options, verbose), TextWriter.Null)
        );
        // The relative folder must arrive as a full path, so a later change of working directory
        // cannot move the saves.
        Assert.Equal((new HostOptions(Path.GetFullPath("saves"), 7, "Menu", true), true), started);
    }
}
