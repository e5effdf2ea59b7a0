namespace Velmora.Utilities;

/// <summary>Finds an animator's parameters by the members of an enumeration whose last member only counts the others.</summary>
public static class AnimatorEnumHasher
{
    public static Dictionary<string, int> GetHashes<T>(Animator animator)
        where T : struct, Enum
    {
        var names = Enum.GetNames<T>()[..^1];
        if (names.Length != animator.ParameterCount)
            Log.Warning(
                $"[AnimatorEnumHasher] Animator Parameter Count {animator.ParameterCount} doesnt match with the enum. You may need to fix it."
            );
        return names.ToDictionary(name => name, Parameter.IdOf);
    }
}
