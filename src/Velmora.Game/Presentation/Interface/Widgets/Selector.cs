namespace Velmora.UI;

/// <summary>Steps through a number of choices, round and round.</summary>
public sealed class Selector : Component
{
    public int Max;

    private bool updateSilently;

    public event Action<int>? OnSelectionUpdate;

    public int CurrentSelected { get; set; }

    public void Next() => Select(CurrentSelected + 1);

    public void Back() => Select(CurrentSelected > 0 ? CurrentSelected - 1 : Max - 1);

    /// <summary>An index that names no choice, as a damaged setting may, selects the first.</summary>
    public void SetSelected(int index) => Select(index);

    public void SetSelectedSilent(int index)
    {
        updateSilently = true;
        Select(index);
        updateSilently = false;
    }

    public void UpdateSelection() => OnSelectionUpdate?.Invoke(CurrentSelected);

    private void Select(int index)
    {
        CurrentSelected = index >= 0 && index < Max ? index : 0;
        if (!updateSilently)
            UpdateSelection();
    }
}
