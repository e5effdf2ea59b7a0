namespace Velmora.Data;

/// <summary>A record that is looked up by a key.</summary>
public class HashedEntry
{
    public string key { get; set; } = "";
}
