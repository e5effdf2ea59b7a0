namespace Velmora.Loaders;

/// <summary>A row of the interface that shows one value at a time, such as a scorer.</summary>
public interface IStaticPoolMember<T>
{
    bool IsActive { get; }

    T? Member { get; }

    void MarkAsActive();

    void MarkAsDeactive();

    /// <summary>Shows a value, or none; completes when the row is ready.</summary>
    Task SetMember(T? member);
}

/// <summary>A value that knows whether another stands for the same thing.</summary>
public interface IUnique<in T>
{
    bool IsSame(T other);
}
