namespace Velmora.UI;

/// <summary>Plays the interface's sounds by name, where there is anything to play them.</summary>
internal static class InterfaceSound
{
    public static void Play(string soundId) { }
}
