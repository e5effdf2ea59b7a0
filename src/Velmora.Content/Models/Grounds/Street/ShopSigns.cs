/*
 * Paints all shop names into one sheet, a row for each, and shows a single row on a rectangle over
 * a shop. Shop numbers wrap round the list, so names repeat along a street.
 */
namespace Velmora.Content.Models;

/// <summary>The names over the shops of the street.</summary>
internal static class ShopSigns
{
    private const int Width = 384;
    private const int Height = 64;

    private static readonly string[] Names =
    [
        "CAFÉ OLTANO",
        "BAKERY",
        "BARBER",
        "FRUIT & VEG",
        "RECORDS",
        "BOOT ROOM",
        "ICE CREAM",
        "CYCLES",
    ];

    /// <summary>
    /// Names must stay declared above this, as its length is read while the sheet is initialised.
    /// </summary>
    public static Texture Sheet { get; } =
        Painter.Paint(
            "Shop signs",
            Width,
            Height * Names.Length,
            canvas =>
            {
                foreach (var (row, name) in Names.Index())
                {
                    // The cream border surrounds every sign, so rows meet in the same colour.
                    canvas.FillBox(0, row * Height, Width, Height, Color.Hex(0xFFF1D8));
                    canvas.FillBox(
                        5,
                        row * Height + 5,
                        Width - 10,
                        Height - 10,
                        Color.Hex(row % 2 == 0 ? 0x22304Fu : 0x7C2A2Au)
                    );
                    canvas.Write(
                        name,
                        new Vector2(Width / 2, (row + 0.5f) * Height),
                        Typefaces.Title,
                        50,
                        Color.Hex(0xFFF1D8)
                    );
                }
            }
        );

    public static void Show(MeshBuilder mesh, int shop, Vector3 centre)
    {
        const float Metres = 0.7f;
        // A float keeps the divisions below from rounding to zero: shop 11 takes row 3, from 0.375
        // to 0.5 of the sheet.
        float row = shop % Names.Length;
        mesh.Rectangle(
            centre,
            Vector3.Right * Metres * Width / Height,
            Vector3.Up * Metres,
            new Vector2(0, row / Names.Length),
            new Vector2(1, (row + 1) / Names.Length)
        );
    }
}
