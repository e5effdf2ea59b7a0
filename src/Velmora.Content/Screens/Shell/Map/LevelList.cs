/*
 * Builds the street mode's page of thirty numbered tiles, each a button with stars and a padlock.
 * Build makes the tiles, hands their buttons and locks to a LevelsControl in level order, then
 * wires the clicks. A tile restyles itself from the save data when shown, and a click tells both
 * LevelsControl and LevelSystem.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The first thirty levels on one screen.</summary>
internal static class LevelList
{
    public const int Length = 30;

    private const int Columns = 5;
    private const float TileHeight = 88;
    private const float Gap = 10;

    public static Picture Build(Element parent, LevelSystem levels)
    {
        var page = parent.Poster("Level list", Posters.Street);
        // Six rows of 88 and five gaps of 10 fill the 578 exactly, so Length, Columns, TileHeight
        // and Gap must change together with it.
        var grid = page.Sheet().Grid("Levels", Place.Top(Pages.Width, 578, 222), Columns, TileHeight, Gap);
        var tiles = Enumerable.Range(1, Length).Select(level => Tile(grid, level)).ToList();
        var list = page.Object.Add(
            new LevelsControl
            {
                Level = [.. tiles.Select(tile => tile.Button)],
                LockImages = [.. tiles.Select(tile => tile.Lock)],
            }
        );
        // The index counts from 0, so the tile at 11 is level 12; with NextLevel at 8, its click
        // sends 8.
        foreach (var (index, button) in list.Level.Index())
            button.Clicked += () =>
            {
                list.LevelSelect(index + 1);
                // The list is opened by the stored settings, which may be ahead of a save file that was lost.
                levels.SendData(Math.Min(index + 1, LevelPages.NextLevel));
            };
        return page;
    }

    private static (Button Button, SceneObject Lock) Tile(Element grid, int level)
    {
        var tile = grid.Surface($"List level {level}", ButtonStyle.Plain.Plate, Place.Sized());
        var number = tile.Text($"{level}", TextStyle.Title.Sized(40), Place.TopStrip(50, 3));
        var plate = tile.Art("Stars", MapArt.StarPlates[0], Place.Bottom(76, 28, 7));
        var padlock = tile.Art("Lock", Prizes.Padlock, Place.Bottom(28, 28, 9));
        tile.OnShown(() =>
        {
            // A level beyond the end of the saved stars reads as 0 instead of throwing.
            var (stars, isOpen) = (
                DataSaver.instance.StageStars.ElementAtOrDefault(level),
                level <= LevelsControl.HighestOpen + 1
            );
            // The closed case comes first, so saved stars can't colour a closed tile.
            var style =
                !isOpen ? ButtonStyle.Plain with { Ink = Theme.Muted }
                : stars >= LevelSystem.AllStars ? ButtonStyle.Gold
                : stars <= 0 ? ButtonStyle.Main
                : ButtonStyle.Plain;
            (tile.Sprite, number.Color) = (style.Plate, style.Ink);
            plate.Sprite = Sprite.Of(MapArt.StarPlates[Math.Clamp(stars, 0, LevelSystem.AllStars)]);
            plate.Show(isOpen);
        });
        return (tile.AsButton(), padlock.Object);
    }
}
