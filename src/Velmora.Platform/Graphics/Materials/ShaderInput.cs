namespace Velmora.Platform.Graphics;

/// <summary>A value that shaders read, by its name there and of one kind. Every input is listed in <see cref="ShaderInputs"/>.</summary>
public readonly record struct ShaderInput<T>(string Name)
{
    public override string ToString() => Name;
}
