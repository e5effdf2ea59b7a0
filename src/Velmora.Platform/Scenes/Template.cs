namespace Velmora.Platform.Scenes;

/// <summary>A recipe for an object, of which any number of copies can be made. The builder fills in an empty root.</summary>
public class Template(string name, Action<SceneObject> builder)
{
    private const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>Makes a copy under a parent; a place and a turn, when given, are in the world.</summary>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null)
    {
        SceneObject copy = null!;
        Stage.Build(() =>
        {
            copy = new SceneObject(name + CopySuffix, parent);
            builder(copy);
            if (position is { } place)
                copy.Transform.Position = place;
            if (rotation is { } turn)
                copy.Transform.Rotation = turn;
        });
        return copy;
    }

    /// <summary>Makes the copy in the next frame, as a loaded asset arrives.</summary>
    public async Task<SceneObject> InstantiateAsync(Transform? parent = null, CancellationToken token = default)
    {
        await Delay.NextFrame(token);
        return Instantiate(parent);
    }

    public override string ToString() => name;
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> builder) : Template(name, root => builder(root))
    where T : class
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public T Create(Transform? parent = null, Vector3? position = null, Quaternion? rotation = null) =>
        Instantiate(parent, position, rotation).Require<T>();
}
