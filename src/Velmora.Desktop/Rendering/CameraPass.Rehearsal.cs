namespace Velmora.Desktop.Rendering;

internal sealed partial class CameraPass
{
    /// <summary>What the driver has been shown already, by this pass, at this quality level.</summary>
    private readonly HashSet<Variant> rehearsed = [];
    private readonly List<DrawItem> unseen = [];
    private int rehearsing;
    private int showingWhenRehearsed = -1;
    private int rehearsedFor = -1;

    /// <summary>
    /// What a software driver compiles machine code for: the program, how it blends and tests depth, and the kind of
    /// each texture it reads. PERF: it compiles on the thread that draws, a tenth of a second or more for each.
    /// </summary>
    private readonly record struct Variant(ShaderProgram Program, BlendMode Blend, int Tests, int Textures);

    /// <summary>
    /// Draws, into a picture about to be cleared, one thing that shows out of view, of a kind that has never been in
    /// view, such as the far goal's net from the centre circle. PERF: its first picture in view waited for the driver
    /// to compile for it, up to seven tenths of a second in software. Only for the main camera, one a picture, and none
    /// in the picture of a load, which has compiled enough: the line-up before a kick-off has pictures to spare.
    /// </summary>
    private void Rehearse()
    {
        if (camera is not { IsMain: true, Clear: ClearMode.Sky or ClearMode.SolidColor })
            return;
        if (rehearsedFor != Quality.Level)
        {
            (rehearsedFor, showingWhenRehearsed) = (Quality.Level, -1);
            rehearsed.Clear();
        }
        if (Visual.Showing.Count != showingWhenRehearsed)
        {
            showingWhenRehearsed = Visual.Showing.Count;
            unseen.Clear();
            list.Unseen(camera, view, unseen);
            rehearsing = 0;
            return;
        }
        if (rehearsing == unseen.Count)
            return;
        NoteSeen(list.Opaque);
        NoteSeen(list.SeeThrough);
        while (rehearsing < unseen.Count)
        {
            var item = unseen[rehearsing++];
            if (item.Visual.IsRunning && VariantOf(item) is { } variant && rehearsed.Add(variant))
            {
                DrawSurface(item);
                SetState(null);
                return;
            }
        }
    }

    private void NoteSeen(List<DrawItem> items)
    {
        foreach (var item in items)
            if (VariantOf(item) is { } variant)
                rehearsed.Add(variant);
    }

    private Variant? VariantOf(in DrawItem item)
    {
        var material = item.Visual.Material;
        if (ProgramOf(item) is not { } program)
            return null;
        var tests = (material.TwoSided ? 1 : 0) | (material.AlwaysOnTop ? 2 : 0) | (material.Decal ? 4 : 0);
        var textures = 0;
        foreach (var texture in material.Textures)
            textures = textures * 8 + KindOf(texture);
        return new Variant(program, material.Blend, tests, textures);
    }

    /// <summary>The driver compiles apart for sides that are powers of two, for tiling, and for smaller copies.</summary>
    private static int KindOf(Texture texture) =>
        (int.IsPow2(texture.Width) && int.IsPow2(texture.Height) ? 1 : 0)
        | (texture.Repeats ? 2 : 0)
        | (texture.Mipmaps ? 4 : 0);
}
