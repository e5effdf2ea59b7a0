namespace Velmora.Progression;

/// <summary>A button that opens and closes a group of items.</summary>
public sealed class MainButtonScript : Component
{
    public required SceneObject[] Items;
    public bool IsOpen;

    public void Click()
    {
        var opening = !IsOpen;
        foreach (var item in Items)
            item.SetActive(IsOpen = opening);
    }
}
