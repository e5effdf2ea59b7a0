namespace Velmora.Platform.Assets;

/// <summary>Points at an asset that is made when it is loaded and let go when it is released.</summary>
public sealed class AssetReference<T>(Func<T> maker)
    where T : class
{
    /// <summary>The asset while it is loaded.</summary>
    public T? Asset { get; private set; }

    public Task<T> LoadAsync()
    {
        try
        {
            return Task.FromResult(Asset ??= maker());
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }

    public void Release() => Asset = null;
}
