/*
 * Arranges children in a grid: Fit derives the height from the row count, and Place gives each
 * child its cell, whatever size it wants.
 */
namespace Velmora.Platform.Canvas;

/// <summary>Equal cells that share the width, filled row by row from the top left.</summary>
public sealed class GridFlow : Flow
{
    public required int Columns { get; init; }
    public required float RowHeight { get; init; }

    private protected override Vector2 Fit(Vector2 size, List<Box> children)
    {
        // Rounds up, so a part-filled row counts whole: 7 children in 3 columns make (7 + 2) / 3 =
        // 3 rows.
        var rows = (children.Count + Columns - 1) / Columns;
        return size with { Y = rows * RowHeight + Gaps(rows) + 2 * Padding.Y };
    }

    private protected override void Place(Rect room, List<Box> children)
    {
        var cell = new Vector2((room.Width - Gaps(Columns)) / Columns, RowHeight);
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Y grows upwards, so the cell's own height comes off too.
            var corner = new Vector2(room.Min.X + column * (cell.X + Gap), room.Max.Y - row * (cell.Y + Gap) - cell.Y);
            children[i].Occupy(new Rect(corner, corner + cell));
        }
    }
}
