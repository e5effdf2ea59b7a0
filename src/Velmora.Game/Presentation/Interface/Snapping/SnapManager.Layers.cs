/*
 * Keeps the numbered layers of elements and decides which one the cursor works in. Register and
 * UnRegister change a layer's list and its enabled flag, then UpdateActiveLayer picks the highest
 * enabled number, and AutoSnap finds the cursor a place there. The layers are static while the
 * active number belongs to the manager. Clear creates the entries that the other methods index, so
 * it has to run before them.
 */
namespace Velmora.UI.GamepadInput;

public sealed partial class SnapManager
{
    public const int MAX_LAYERS = 32;

    private static readonly Dictionary<byte, LAYER> layers = [];

    private byte activeLayer;

    /// <summary>
    /// The dictionary is static and outlives any one manager, so it is emptied when the host
    /// resets.
    /// </summary>
    static SnapManager() => GameHost.OnReset(layers.Clear);

    /// <summary>What the cursor can reach now, in the order it was registered.</summary>
    public IReadOnlyList<ISnappable> ActiveElements => layers[activeLayer].List;

    /// <summary>Forgets every registration, and what was pointed at.</summary>
    public static void Clear()
    {
        if (Current is { } manager)
            (manager.activeLayer, manager.currentPointed, manager.currentPointerDirection) = (0, null, Vector2.Zero);
        // Makes entries 0 to 31, so a layer number must be below 32.
        for (byte number = 0; number < MAX_LAYERS; number++)
            layers[number] = new LAYER(number);
    }

    /// <summary>Adds elements to a layer, and points at the first of <paramref name="snapRightAway"/> that can be reached.</summary>
    public static async Task Register(IEnumerable<ISnappable> snappables, byte layer, params ISnappable[] snapRightAway)
    {
        Log.Info($"[SnapManager] Register snap right away count {snapRightAway.Length}");
        var joined = layers[layer];
        joined.IsEnabled = true;
        // Except also drops repeats among the new elements, so registering twice does not list an
        // element twice.
        joined.List.AddRange([.. snappables.Except(joined.List)]);
        FixNulls();
        // Must come before the snapping below, because AutoSnap accepts only elements of the
        // active layer. If layer 2 registers while layer 5 is enabled, its targets are all
        // declined and the cursor stays put.
        Required.UpdateActiveLayer();
        Log.Info($"Target snappables count {snapRightAway.Length}");
        foreach (var element in snapRightAway)
        {
            Log.Info($"[Trying To Snap] {element.gObject}");
            if (await AutoSnap(element))
                return;
        }
    }

    public static async Task UnRegister(IEnumerable<ISnappable> snappables, byte layer, bool updateSnap)
    {
        var (manager, left) = (Required, layers[layer]);
        var hadElements = left.List.Count > 0;
        foreach (var element in snappables)
        {
            // Lets go without calling OnSnapLeft or recording LastPointed.
            if (element == manager.currentPointed)
                manager.currentPointed = null;
            left.List.Remove(element);
        }
        // SnapLayer.UpdateLayer passes false here and registers again at once, so LastPointed
        // survives until the elements are back in the list.
        if (updateSnap)
            FixNulls();
        // The layer stays enabled while elements of another owner remain in it, and one already
        // disabled is not enabled again.
        left.IsEnabled &= left.List.Count > 0;
        manager.UpdateActiveLayer();
        if (hadElements && updateSnap && manager.IsEnabled)
            await AutoSnap();
    }

    /// <summary>Drops the elements that were destroyed.</summary>
    public static void FixNulls()
    {
        foreach (var layer in layers.Values)
        {
            layer.List.RemoveAll(element => element.gObject is null);
            // Also forgets an element that still exists but has left the layer, so the cursor is
            // not sent back to it.
            if (layer.LastPointed is { } last && !layer.List.Contains(last))
                layer.LastPointed = null;
        }
    }

    public bool IsInLayer(ISnappable snappable) => layers[activeLayer].List.Contains(snappable);

    public bool IsActiveLayer(byte layerId) => layerId == activeLayer;

    public void UpdateActiveLayer()
    {
        // With layers 1 and 4 enabled the result is 4; with none enabled, DefaultIfEmpty supplies
        // 0.
        activeLayer = layers.Where(entry => entry.Value.IsEnabled).Select(entry => entry.Key).DefaultIfEmpty().Max();
        Log.Info($"[SnapManager] Active layer: {activeLayer}");
    }

    /// <summary>The elements that open and close together, and where the cursor last stood among them.</summary>
    public sealed class LAYER(int layer)
    {
        public List<ISnappable> List { get; } = [];
        public bool IsEnabled { get; set; }

        public ISnappable? LastPointed
        {
            get;
            set
            {
                field = value;
                Log.Info($"LastPointed on layer {layer} assigned {value?.gObject}");
            }
        }
    }
}
