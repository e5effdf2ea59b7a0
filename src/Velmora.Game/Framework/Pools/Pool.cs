namespace Velmora.Loaders;

/// <summary>A ring of ready-made copies, handed out in turn. When it wraps, the oldest is reused whatever it shows.</summary>
/// <typeparam name="T">The copies' <see cref="SceneObject"/>, their <see cref="Transform"/> or a component on them.</typeparam>
public sealed class Pool<T>
    where T : class
{
    private readonly T[] objectList;
    private int step;

    public Pool(Template targetObject, Transform? holder, int poolSize)
    {
        objectList = new T[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            var copy = targetObject.Instantiate(holder);
            copy.Name = targetObject.Name;
            objectList[i] = copy as T ?? copy.Transform as T ?? copy.Require<T>();
        }
    }

    public IReadOnlyList<T> Members => objectList;

    public T Get()
    {
        var copy = objectList[step];
        step = (step + 1) % objectList.Length;
        return copy;
    }

    public void Reset() => step = 0;
}
