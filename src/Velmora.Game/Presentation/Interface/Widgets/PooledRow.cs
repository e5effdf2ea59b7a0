using Velmora.Loaders;

namespace Velmora.UI;

/// <summary>A row of a list that is in use while its object is switched on.</summary>
public abstract class PooledRow<T> : Component, IStaticPoolMember<T>
    where T : class
{
    public bool IsActive => Object.ActiveSelf;
    public T? Member { get; private set; }

    public void MarkAsActive() => Object.SetActive(true);

    public void MarkAsDeactive() => Object.SetActive(false);

    /// <summary>Given none, the row keeps its texts.</summary>
    public Task SetMember(T? member)
    {
        Member = member;
        if (member is not null)
            Fill(member);
        return Task.CompletedTask;
    }

    protected abstract void Fill(T member);
}
