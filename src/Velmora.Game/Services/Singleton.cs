namespace Ostrik;

/// <summary>A service that exists once. One that replaces the creation step must be kept alive by its parent.</summary>
public abstract class Singleton<T> : Velmora.Singleton<T>
    where T : Component;
