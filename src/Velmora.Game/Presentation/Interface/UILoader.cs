using Velmora.Loaders;
using Velmora.Utilities;

namespace Velmora.UI;

/// <summary>Holds the match mode's two interfaces: the menu's and the match's own.</summary>
public sealed class UILoader : SceneObjectSingleton<UILoader>
{
    public required SingleAddressableLoader GeneralUILoader;
    public required SingleAddressableLoader MatchUILoader;
}
