using System.Diagnostics;

namespace Velmora.Desktop.Rendering;

/// <summary>What drawing has asked of the graphics driver since the game started, and where the time of each picture went.</summary>
public readonly record struct RenderTally(
    long Pictures,
    long DrawCalls,
    long Vertices,
    long ProgramSwitches,
    long TextureBinds,
    long TargetSwitches,
    long Uploads,
    long UploadedBytes,
    double GameMs,
    double SceneMs,
    double CanvasMs,
    double PresentMs
)
{
    public static RenderTally operator -(RenderTally after, RenderTally before) =>
        new(
            after.Pictures - before.Pictures,
            after.DrawCalls - before.DrawCalls,
            after.Vertices - before.Vertices,
            after.ProgramSwitches - before.ProgramSwitches,
            after.TextureBinds - before.TextureBinds,
            after.TargetSwitches - before.TargetSwitches,
            after.Uploads - before.Uploads,
            after.UploadedBytes - before.UploadedBytes,
            after.GameMs - before.GameMs,
            after.SceneMs - before.SceneMs,
            after.CanvasMs - before.CanvasMs,
            after.PresentMs - before.PresentMs
        );
}

/// <summary>
/// Counts the renderer's calls into the driver. Software drawing pays for each draw call and each change of program,
/// texture and target, so these say where a slow picture comes from. Plain additions: they cost nothing worth measuring.
/// </summary>
public static class RenderCounters
{
    private static long pictures;
    private static long drawCalls;
    private static long vertices;
    private static long programSwitches;
    private static long textureBinds;
    private static long targetSwitches;
    private static long uploads;
    private static long uploadedBytes;
    private static long gameTicks;
    private static long sceneTicks;
    private static long canvasTicks;
    private static long presentTicks;

    public static RenderTally Now =>
        new(
            pictures,
            drawCalls,
            vertices,
            programSwitches,
            textureBinds,
            targetSwitches,
            uploads,
            uploadedBytes,
            Milliseconds(gameTicks),
            Milliseconds(sceneTicks),
            Milliseconds(canvasTicks),
            Milliseconds(presentTicks)
        );

    internal static void Draw(int corners, int copies) =>
        (drawCalls, vertices) = (drawCalls + 1, vertices + (long)corners * copies);

    internal static void ProgramSwitch() => programSwitches++;

    internal static void TextureBind() => textureBinds++;

    internal static void TargetSwitch() => targetSwitches++;

    internal static void Upload(long bytes) => (uploads, uploadedBytes) = (uploads + 1, uploadedBytes + bytes);

    internal static void Picture() => pictures++;

    internal static void Game(long since) => gameTicks += Stopwatch.GetTimestamp() - since;

    internal static void Scene(long since) => sceneTicks += Stopwatch.GetTimestamp() - since;

    internal static void Canvas(long since) => canvasTicks += Stopwatch.GetTimestamp() - since;

    internal static void Present(long since) => presentTicks += Stopwatch.GetTimestamp() - since;

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
