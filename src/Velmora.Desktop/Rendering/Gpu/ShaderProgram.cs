/*
 * Compiles a shader, asks the driver which uniforms it has, and sets them by name. The constructor
 * sorts the names that start with an underscore into textures, each with a fixed slot, and
 * numbers, and Apply fills both from a material. The Set methods change the program in use, so Use
 * must come before Set and Apply.
 */
using System.Text;
using Raylib_cs;

namespace Velmora.Desktop.Rendering;

/// <summary>A compiled shader. Its uniforms whose names start with an underscore are filled from materials.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>The texture slot of the shadow map; materials use those after it.</summary>
    public const int ShadowSlot = 1;

    /// <summary>
    /// In bytes, including the closing zero, so a longer name would arrive cut off at 127
    /// characters.
    /// </summary>
    private const int LongestName = 128;

    /// <summary>Only for counting: the window library's own drawing can change programs behind our back.</summary>
    private static uint lastUsed;

    private readonly uint id;
    private readonly Dictionary<string, (int Location, int Type)> uniforms = [];
    private readonly List<(string Name, int Slot)> textures = [];
    private readonly List<string> numbers = [];

    private ShaderProgram(uint id)
    {
        this.id = id;
        // Uniforms can be set only on the program in use, and the slots are assigned below.
        Use();
        int count;
        Gl.GetProgramiv(id, Gl.ActiveUniforms, &count);
        var text = stackalloc byte[LongestName];
        for (var index = 0; index < count; index++)
        {
            int length,
                size,
                type;
            Gl.GetActiveUniform(id, index, LongestName, &length, &size, &type, text);
            // Arrays are reported like "name[0]". The dictionary keeps "name", while the location
            // is looked up by the full text and is that of the first element, where Set begins
            // writing.
            Learn(
                Encoding.ASCII.GetString(text, length).Split('[')[0],
                Rlgl.GetLocationUniform(id, (sbyte*)text),
                type
            );
        }
        SetSlot("shadowMap", ShadowSlot);
    }

    /// <summary>The pass whose camera and light it was last given.</summary>
    public long Pass { get; set; }

    /// <summary>None when the source has a fault, which the window library logs.</summary>
    public static ShaderProgram? Compile(string vertex, string fragment)
    {
        using var vertexText = vertex.ToUtf8Buffer();
        using var fragmentText = fragment.ToUtf8Buffer();
        var id = Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
        // The window library falls back to its default shader when compiling fails. Wrapping that
        // id would let Dispose unload a shader that is not ours.
        return id == 0 || id == Rlgl.GetShaderIdDefault() ? null : new ShaderProgram(id);
    }

    public void Use()
    {
        // Only the count depends on lastUsed. The program is enabled each time, since it may have
        // been changed elsewhere.
        if (lastUsed != id)
            RenderCounters.ProgramSwitch();
        lastUsed = id;
        Rlgl.EnableShader(id);
    }

    public void Apply(Material material)
    {
        var global = ShaderValues.Global;
        // The material's own value wins, then the global one, then zero, so that nothing is left
        // over from the previous material.
        foreach (var name in numbers)
            Set(name, material.GetVector(name) ?? global.GetVector(name) ?? Vector4.Zero);
        foreach (var (name, slot) in textures)
        {
            var missing = name == ShaderInputs.MainTexture.Name ? Texture.White : GpuTextures.Clear;
            Rlgl.ActiveTextureSlot(slot);
            GpuTextures.CopyOf(material.GetTexture(name) ?? global.GetTexture(name) ?? missing).Bind();
        }
        // Leaves slot 0 active, so that later binds do not replace a material's texture.
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>
    /// The number goes into all four components, so 0.5 sent to a two-part uniform sets both parts
    /// to 0.5.
    /// </summary>
    public void Set(string name, float value) => Set(name, new Vector4(value));

    public void Set(string name, Vector3 value) => Set(name, new Vector4(value, 0));

    public void Set(string name, Vector4 value) => Set(name, [value]);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // Unknown names are skipped: a shader compiler drops uniforms that do not affect the
        // result, so callers may set them regardless.
        if (!uniforms.TryGetValue(name, out var uniform))
            return;
        // The declared type decides how many floats are read. Several values need a four-part
        // uniform, because narrower ones are read tightly packed: in a Vec3 array the second
        // element would start at the first value's W.
        var type = uniform.Type switch
        {
            Gl.Vector2 => ShaderUniformDataType.Vec2,
            Gl.Vector3 => ShaderUniformDataType.Vec3,
            Gl.Vector4 => ShaderUniformDataType.Vec4,
            _ => ShaderUniformDataType.Float,
        };
        fixed (Vector4* data = values)
            Rlgl.SetUniform(uniform.Location, data, (int)type, values.Length);
    }

    public void Set(string name, Matrix4x4 value)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            Rlgl.SetUniformMatrix(uniform.Location, Matrix4x4.Transpose(value));
    }

    public void Dispose() => Rlgl.UnloadShaderProgram(id);

    private void Learn(string name, int location, int type)
    {
        uniforms[name] = (location, type);
        if (!name.StartsWith('_'))
            return;
        if (type != Gl.Sampler)
        {
            numbers.Add(name);
            return;
        }
        // The count is read before the new entry is added, so with a ShadowSlot of 1 the first
        // texture gets slot 2 and the next slot 3.
        textures.Add((name, ShadowSlot + 1 + textures.Count));
        SetSlot(name, textures[^1].Slot);
    }

    private void SetSlot(string name, int slot)
    {
        // A sampler uniform holds the number of a texture slot, not a texture. Setting it once is
        // enough, as the program remembers it.
        if (uniforms.TryGetValue(name, out var uniform))
            Rlgl.SetUniform(uniform.Location, &slot, (int)ShaderUniformDataType.Int, 1);
    }
}
