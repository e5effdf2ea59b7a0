/*
 * Paints the signs as rows of one texture and shows those rows on the boards round the pitch, the
 * roof edges and the front of the upper tier. A sign is passed about as its row number: Sponsor
 * picks one and Show turns it into texture coordinates. AtEachBoard walks the same places for the
 * faces and for the housings, which keeps the two meshes lined up. Some signs fill openings that
 * Terraces leaves in the stands, so the two classes have to change together.
 */
using SkiaSharp;

namespace Velmora.Content.Models;

/// <summary>The advertising around the pitch and the lettering on the stands, all from one sheet.</summary>
internal static class Boards
{
    private const int SheetWidth = 1024;
    private const int RowHeight = 128;
    private const float BoardHeight = 0.9f;
    /// <summary>
    /// Gives a board the 8 to 1 shape of a row of the sheet, 0.9 * 1024 / 128 = 7.2, so that the
    /// lettering is hardly stretched.
    /// </summary>
    private const float BoardLength = BoardHeight * SheetWidth / RowHeight;
    private const float BehindTouchline = 4.5f;
    private const float BehindGoalLine = 6;

    /// <summary>The first is the ground's own sign; the second and its neighbours, which stand behind the goals, are dark.</summary>
    private static readonly (string Name, Emblem Emblem, uint Ground, uint Ink)[] Signs =
    [
        ("VELMORA PARK", Emblem.Ball, 0x16244D, 0xFFFFFF),
        ("VELMORA FOOTBALL", Emblem.Ball, 0x101B3C, 0x7FB02E),
        ("ZENVARA AIR", Emblem.Aeroplane, 0x1557C9, 0xFFFFFF),
        ("FERNAVO BANK", Emblem.Leaf, 0xEDEFF2, 0x0B6B3F),
        ("OLTANO COFFEE", Emblem.Coffee, 0xB9202E, 0xFFF1D8),
        ("BRIVELLA WATER", Emblem.Waves, 0x0A7F8C, 0xFFFFFF),
        ("VOLTRUNE", Emblem.Bolt, 0x3B1E78, 0xFFD92B),
        ("KORRIVO BOOTS", Emblem.Shoe, 0x16181F, 0xFF9A2E),
    ];

    /// <summary>
    /// Has to stay below Signs: static fields are set in the order they are written, and the
    /// sheet's height comes from the number of signs.
    /// </summary>
    private static readonly Texture Sheet = Painter.Paint("Boards", SheetWidth, RowHeight * Signs.Length, PaintSheet);
    private static readonly Mesh Faces = new("Boards", BuildFaces);
    private static readonly Mesh Housings = new("Board housings", mesh => AtEachBoard(mesh, _ => BuildHousing(mesh)));

    public static void Build(SceneObject ground)
    {
        ground.Place(Faces, Scenery.Sign(Sheet, backlight: 0.8f));
        ground.Place(Housings, castsShadow: true);
    }

    /// <summary>
    /// Passes over row 0, the ground's own sign. The 70 keeps the remainder from going negative for
    /// boards left of the middle and, being a multiple of the seven other signs, gives board 0 row
    /// 1. Board -1 gets 1 + 69 % 7 = 7.
    /// </summary>
    private static int Sponsor(int number) => 1 + (number + 70) % (Signs.Length - 1);

    private static void AtEachBoard(MeshBuilder mesh, Action<int> build)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var (reach, distance) =
                yaw % 180 == 0 ? (7, Pitch.HalfWidth + BehindTouchline) : (4, Pitch.HalfLength + BehindGoalLine);
            using var side = mesh.Placed(Vector3.Zero, Quaternion.Euler(0, yaw, 0));
            for (var board = -reach; board <= reach; board++)
            {
                // Keeps the view of the tunnel and dugouts open on the main stand's side. Since 2
                // * 7.2 = 14.4 is under 15, boards -2 to 2 are left out, and the gap reaches 18 to
                // either side.
                if (yaw == 0 && Math.Abs(board) * BoardLength < Touchline.HalfSpan)
                    continue;
                using var placed = mesh.Placed(new Vector3(board * BoardLength, BoardHeight / 2, distance));
                build(Sponsor(board));
            }
        }
    }

    /// <summary>
    /// Fills the depths from 0.03 to 0.33, between the faces at 0 and 0.36, so that it shares a
    /// plane with neither.
    /// </summary>
    private static void BuildHousing(MeshBuilder mesh) =>
        mesh.Paint(Color.Hex(0x1A1E28))
            .Box(new Vector3(0, 0.01f, 0.18f), new Vector3(BoardLength, BoardHeight + 0.06f, 0.3f));

    private static void BuildFaces(MeshBuilder mesh)
    {
        AtEachBoard(mesh, sign => ShowOnBothSides(mesh, sign));
        foreach (var bay in Bowl.Bays)
        {
            // Closes the front edge of the roof, which Terraces leaves open on bays that bear the
            // name.
            if (bay is { Shape.RoofEdge: { } edge, BearsName: true })
                ShowAcross(mesh, bay, edge, Terraces.FasciaHeight, sign: 0);
            // Matches only a stand of two tiers. The sign is the front of the upper one, from its
            // underside 0.6 below the foot up to the parapet.
            if (bay.Shape.Tiers is [_, var upper])
                ShowAcross(
                    mesh,
                    bay,
                    upper.Foot - new Vector2(0, 0.6f),
                    upper.Parapet.Y - upper.Foot.Y + 0.6f,
                    Sponsor(bay.Number)
                );
        }
    }

    /// <summary>The match's cameras see the near boards from behind.</summary>
    private static void ShowOnBothSides(MeshBuilder mesh, int sign)
    {
        Show(mesh, sign, BoardLength, BoardHeight);
        using var behind = mesh.Placed(Vector3.Forward * 0.36f, Quaternion.Euler(0, 180, 0));
        Show(mesh, sign, BoardLength, BoardHeight);
    }

    private static void ShowAcross(MeshBuilder mesh, Bay bay, Vector2 foot, float height, int sign)
    {
        // Show draws about its middle, hence the lift by half the height.
        using var placed = bay.Enter(mesh, 0.5f, foot + new Vector2(0, height / 2));
        Show(mesh, sign, bay.WidthAt(foot.X), height);
    }

    /// <summary>Keeps clear of the sheet's next row, which would bleed in from afar.</summary>
    private static void Show(MeshBuilder mesh, int sign, float width, float height) =>
        mesh.Rectangle(
            Vector3.Zero,
            Vector3.Right * width,
            Vector3.Up * height,
            new Vector2(0, (sign + 0.07f) / Signs.Length),
            new Vector2(1, (sign + 0.93f) / Signs.Length)
        );

    private static void PaintSheet(SKCanvas canvas)
    {
        const float TypeSize = 98;
        using var font = new SKFont(Typefaces.Banner, TypeSize);
        foreach (var (row, (name, emblem, ground, ink)) in Signs.Index())
        {
            using var placed = canvas.Moved(SheetWidth / 2, (row + 0.5f) * RowHeight);
            canvas.FillBox(-SheetWidth / 2, -RowHeight / 2, SheetWidth, RowHeight, Color.Hex(ground));
            canvas.Write(name, new Vector2(55, 0), Typefaces.Banner, TypeSize, Color.Hex(ink));
            // Half the measured name and 10 more to the left, so the emblem keeps the same
            // distance from a short name and a long one. This needs the font measured here to
            // match the one the name is written in.
            canvas.DrawEmblem(emblem, new Vector2(-font.MeasureText(name) / 2 - 10, 0), TypeSize, Color.Hex(ink));
            // A slanted stripe near either end. They reach 50 up and down from the row's middle,
            // inside the 55 or so that Show leaves visible.
            canvas.FillOutline("M-492 50l24-100h14l-24 100z M454 50l24-100h14l-24 100z", Color.Hex(ink, 0.4f));
        }
    }
}
