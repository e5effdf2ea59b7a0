namespace Shared;

/// <summary>Something that can be drawn by lot.</summary>
public interface IDroppable
{
    /// <summary>Its weight in the draw.</summary>
    int Rate { get; }
}

/// <summary>Draws one of its items at random, by weight.</summary>
public sealed class Dropper<T>(T[] randomizables)
    where T : IDroppable
{
    private readonly int total = randomizables.Sum(item => item.Rate);

    /// <summary>None when no item has any weight.</summary>
    public T? Select()
    {
        var draw = Chance.Range(0, total);
        var reached = 0;
        foreach (var item in randomizables)
        {
            reached += item.Rate;
            if (reached > draw)
                return item;
        }
        return default;
    }
}
