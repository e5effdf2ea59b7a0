namespace Velmora.Platform.Animation;

/// <summary>The numbers that stand for the names of parameters and states; one name has one id everywhere.</summary>
public static class Parameter
{
    private static readonly Dictionary<string, int> Ids = [];

    public static int IdOf(string name)
    {
        if (!Ids.TryGetValue(name, out var id))
            Ids[name] = id = Ids.Count;
        return id;
    }

    /// <summary>Reads a parameter of any animator without looking its name up again.</summary>
    public static Func<Animator, float> Reader(string name)
    {
        var id = IdOf(name);
        return animator => animator.GetFloat(id);
    }
}
