using System.Runtime.InteropServices;
using Raylib_cs;
using Velmora.Desktop.Rendering;

namespace Velmora.Desktop.Canvas;

/// <summary>The parts of the canvas shader that a quad needs; software drawing pays for each at every pixel.</summary>
[Flags]
internal enum QuadFeatures
{
    None = 0,
    Shaped = 1,
    Textured = 2,
    Masked = 4,
    Lettered = 8,
    Swept = 16,
}

/// <summary>What quads must have in common to be drawn together.</summary>
internal readonly record struct QuadState(
    QuadFeatures Features,
    Rect Clip,
    uint Texture = 0,
    Color First = default,
    Color Second = default
);

/// <summary>A quad's corner, laid out as Canvas.vert.glsl reads it.</summary>
internal record struct QuadCorner(
    Vector2 Position,
    Vector2 Local,
    Vector2 Uv,
    Color Color,
    Vector4 Shape,
    Color BorderColor,
    Vector4 Finish
);

/// <summary>Gathers quads, and draws them whenever the next one needs another shader, texture or clipping.</summary>
internal sealed class QuadBatch : IDisposable
{
    private static readonly int[] Layout = [2, 4, 4, 4, 4, 4];
    private static readonly int[] Triangles = [0, 1, 2, 2, 1, 3];

    private readonly GpuMesh mesh = new(Layout);
    private readonly Dictionary<QuadFeatures, ShaderProgram> programs = [];
    private readonly List<QuadCorner> corners = [];
    private readonly List<int> indices = [];
    private QuadState state;

    /// <summary>The corners are the lower left, lower right, upper left and upper right.</summary>
    public void Add(in QuadState needed, ReadOnlySpan<QuadCorner> quad)
    {
        if (needed != state)
            Flush();
        state = needed;
        foreach (var index in Triangles)
            indices.Add(corners.Count + index);
        corners.AddRange(quad);
    }

    public void Flush()
    {
        if (corners.Count == 0)
            return;
        var program = ProgramFor(state.Features);
        program.Use();
        program.Set("screenSize", new Vector4(Screen.Size, 0, 0));
        program.Set("firstColor", state.First.ToVector());
        program.Set("secondColor", state.Second.ToVector());
        Rlgl.EnableTexture(state.Texture);
        var density = (float)Raylib.GetRenderWidth() / Screen.Width;
        var (min, max) = (Vector2.Round(state.Clip.Min * density), Vector2.Round(state.Clip.Max * density));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        mesh.Fill<QuadCorner>(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), Gl.StreamDraw)
            .Draw();
        corners.Clear();
        indices.Clear();
    }

    public void Dispose()
    {
        mesh.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram ProgramFor(QuadFeatures features)
    {
        if (programs.TryGetValue(features, out var program))
            return program;
        var head =
            "#version 330\n"
            + string.Concat(features.ToString().Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n"));
        return programs[features] =
            ShaderProgram.Compile(head + ShaderLibrary.Read("Canvas.vert"), head + ShaderLibrary.Read("Canvas"))
            ?? throw new InvalidOperationException("The canvas shader does not compile.");
    }
}
