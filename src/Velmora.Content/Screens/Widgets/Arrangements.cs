/*
 * Adds layout containers to any element. Row, Column and Grid each make a named child and attach a
 * flow to it, returning the flow so that the caller can fill it. Scroller builds a clipped window,
 * a content strip inside it and a bar beside the content, then links view and bar to each other.
 */
namespace Velmora.Content.Screens;

/// <summary>Rows, columns, grids and scrolling lists. Give their children <see cref="Place.Sized"/>.</summary>
public static class Arrangements
{
    extension(Element parent)
    {
        // Children are centred along the row by default, whereas a column starts them at its
        // beginning.
        public LineFlow Row(string name, Place place, float gap = Theme.Gap, Align along = Align.Centre) =>
            parent.Child(name, place).Object.Add(new LineFlow { Gap = gap, Along = along });

        public LineFlow Column(string name, Place place, float gap = Theme.Gap, Align along = Align.Start) =>
            parent
                .Child(name, place)
                .Object.Add(
                    new LineFlow
                    {
                        IsColumn = true,
                        Gap = gap,
                        Along = along,
                    }
                );

        public GridFlow Grid(string name, Place place, int columns, float rowHeight, float gap = Theme.Gap) =>
            parent
                .Child(name, place)
                .Object.Add(
                    new GridFlow
                    {
                        Columns = columns,
                        RowHeight = rowHeight,
                        Gap = gap,
                    }
                );

        /// <summary>
        /// A view that scrolls up and down. Put things in its <c>Content</c>, which has the height given; or add a
        /// flow with <c>FitsChildren</c> to the content's object.
        /// </summary>
        public ScrollView Scroller(string name, Place place, float contentHeight = 0)
        {
            // A clear surface draws nothing, yet gives the view an area of its own that takes the
            // pointer.
            var window = parent.Surface(name, new Sprite { Color = Color.Clear }, place);
            // Without this, content taller than the window would show outside it.
            window.Box.ClipsChildren = true;
            var view = window.Object.Add(
                new ScrollView { Content = window.Child("Content", Place.TopStrip(contentHeight)) }
            );
            // The bar hangs on the window and not on the content, so it stays put while the
            // content scrolls.
            var track = window.Surface("Scroll bar", new Sprite { Color = Color.Clear }, Place.RightStrip(14, 0, 6));
            var handle = track.Picture("Handle", Sprite.Rounded(Theme.White.WithAlpha(0.3f)), Place.Fill(5, 0, 4, 0));
            // The view has to be made first, because the bar needs it as its View.
            view.VerticalBar = track.Object.Add(new ScrollBar { View = view, Handle = handle.Box });
            return view;
        }
    }
}
