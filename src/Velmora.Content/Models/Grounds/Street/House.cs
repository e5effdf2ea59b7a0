/*
 * Makes the houses above the court: a row of shops along the street and a looser row of taller
 * houses on the hill behind. Hillside chooses each house's size and place and gives it a running
 * number, which later decides its colours, its shop sign and the seed for its details. Build works
 * in the house's own space, with the front at z = 0 and the body towards +z, and leaves the roof,
 * windows and shop to helpers that share one Scatter. Signs go into a mesh supplied by the caller,
 * because they need a texture of their own.
 */
using static Velmora.Content.Models.Scenery;

namespace Velmora.Content.Models;

/// <summary>A plastered house that faces -z, with shutters, balconies and, on the street, a shop.</summary>
internal sealed class House
{
    private const float Storey = 2.9f;
    private const float Depth = 9;
    private const float WindowSpacing = 2.2f;

    private static readonly uint[] Plasters =
    [
        0xF2B94B,
        0xE8826A,
        0xF5E6CC,
        0x6FB7C4,
        0xE9A0A0,
        0x9CC48A,
        0xF09A4E,
        0x8FA3D8,
    ];
    private static readonly uint[] Woods = [0x1F6F6B, 0x2B4F8F, 0x8F3430, 0x3D6B35];
    private static readonly Color Trim = Color.Hex(0xFFF6E6);
    private static readonly Color Glass = Color.Hex(0x33466B);
    private static readonly Color Tiles = Color.Hex(0xBD5A3C);

    private readonly Vector3 doorstep;
    private readonly float width;
    private readonly int storeys;
    private readonly int number;
    private readonly bool onStreet;

    private House(Vector3 doorstep, float width, int storeys, int number, bool onStreet)
    {
        (this.doorstep, this.width, this.storeys, this.number, this.onStreet) = (
            doorstep,
            width,
            storeys,
            number,
            onStreet
        );
        // Build reads the fields, so they are set before it is handed over.
        Mesh = new Mesh("House", Build);
    }

    public Mesh Mesh { get; }

    private Color Wood => Color.Hex(Woods[number % Woods.Length]);

    /// <summary>A row of shops along x, and a row of houses further up the hill behind them.</summary>
    public static IEnumerable<House> Hillside(Vector3 middle, float halfLength, int seed)
    {
        // Both rows draw from one Scatter in a fixed order, so a seed gives the same houses each
        // time, and an added draw changes all that follow. The method is an iterator: enumerating
        // it again makes new House objects with new meshes.
        var scatter = new Scatter(seed);
        var number = seed * 3;
        foreach (var onStreet in (bool[])[true, false])
            for (var x = -halfLength - (onStreet ? 0 : 20); x < halfLength; )
            {
                // The width is a whole number of window spacings plus less than one spare, so
                // Build finds the same count again: 7.2 / 2.2 gives 3 windows.
                var width = WindowSpacing * (onStreet ? 3 : 3 + scatter.Below(2)) + scatter.Between(0, 0.8f);
                var setback = onStreet ? scatter.Between(0, 1) : scatter.Between(22, 30);
                var storeys = onStreet ? (scatter.Odds(0.25f) ? 3 : 2) : 3 + scatter.Below(2);
                yield return new House(
                    middle + new Vector3(x + width / 2, 0, setback),
                    width,
                    storeys,
                    number++,
                    onStreet
                );
                // Shops stand wall to wall, while the houses behind leave gaps of up to 5 metres.
                x += width + (onStreet ? 0 : scatter.Between(0, 5));
            }
    }

    public void HangSign(MeshBuilder mesh)
    {
        // The doorstep is added here because the caller's mesh is not placed at the house. The
        // sign is 0.7 high and spans y 2.7 to 3.4, between the awning's top at 2.65 and the first
        // flower boxes at 3.64.
        if (onStreet)
            ShopSigns.Show(mesh, number, doorstep + new Vector3(0, Storey + 0.15f, -0.12f));
    }

    private void Build(MeshBuilder mesh)
    {
        var scatter = new Scatter(number);
        // Steps of three through eight plasters visit every colour before one returns: numbers 3,
        // 4 and 5 take entries 1, 4 and 7.
        var (height, plaster) = (storeys * Storey + 0.6f, Color.Hex(Plasters[number * 3 % Plasters.Length]));
        using var placed = mesh.Placed(doorstep);
        mesh.Paint(plaster).Box(new Vector3(0, height / 2, Depth / 2), new Vector3(width, height, Depth));
        // Flat panels stand a few centimetres in front of the wall, and further out where they
        // overlap another panel, so that surfaces never share a plane.
        mesh.Paint(plaster.Shaded(0.72f)).Panel(new Vector3(0, height - 0.25f, -0.02f), width, 0.4f);
        mesh.Paint(Trim).Box(new Vector3(0, height, Depth / 2), new Vector3(width + 0.3f, 0.22f, Depth + 0.6f));
        using (mesh.Placed(Vector3.Up * height))
            BuildRoof(mesh, scatter, plaster);
        var windows = (int)(width / WindowSpacing);
        // Storeys count from 1, as the ground floor gets no windows here. Three windows on a 7.2
        // metre front stand at x = -2.4, 0 and 2.4.
        for (var storey = 1; storey < storeys; storey++)
        for (var window = 0; window < windows; window++)
            using (mesh.Placed(new Vector3(width * ((window + 0.5f) / windows - 0.5f), storey * Storey + 1.7f, 0)))
                BuildWindow(mesh, scatter);
        if (onStreet)
            BuildShop(mesh);
    }

    private void BuildRoof(MeshBuilder mesh, Scatter scatter, Color plaster)
    {
        // Drawn before the roof is chosen, since it places either the tank or the chimney.
        var x = scatter.Between(-0.3f, 0.3f) * width;
        if (scatter.Odds(0.35f))
        {
            mesh.Paint(Color.Hex(0x3A78C2))
                .Cylinder(new Vector3(x, 0.5f, 1.5f), new Vector3(x, 1.7f, 1.5f), 0.7f, sides: 10);
            mesh.Paint(DarkSteel).Box(new Vector3(x, 0.3f, 1.5f), new Vector3(1, 0.5f, 1));
            // The mast takes the opposite side from the tank and keeps the dark steel set just
            // before, because paint holds until the next Paint call.
            mesh.Beam(new Vector3(-x, 0, 1), new Vector3(-x, 2.2f, 1), 0.05f)
                .Beam(new Vector3(-x - 0.5f, 1.9f, 1), new Vector3(-x + 0.5f, 1.9f, 1), 0.05f);
            return;
        }
        var (left, right) = (new Vector3(-width / 2 - 0.2f, 0.1f, -0.4f), new Vector3(width / 2 + 0.2f, 0.1f, -0.4f));
        // The eaves run from z = -0.4 to 9.4, so the ridge at 4.5 lies midway. Only the front
        // slope and the two hips are laid, which suits a house seen from the front.
        var (back, ridge) = (Vector3.Forward * (Depth + 0.8f), new Vector3(width / 4, 2, Depth / 2));
        var ridgeLeft = ridge with { X = -ridge.X };
        mesh.Paint(Tiles.Shaded(scatter.Between(0.85f, 1.1f)))
            .Quad(ridgeLeft, ridge, right, left)
            .Polygon(ridgeLeft, left, left + back)
            .Polygon(ridge, right + back, right);
        // The chimney starts at 0.5, below the tiles, which are about 1.2 high at this depth, and
        // ends at 2.3, just above the ridge.
        mesh.Paint(plaster).Box(new Vector3(x, 1.4f, 2.5f), new Vector3(0.6f, 1.8f, 0.6f));
    }

    private void BuildWindow(MeshBuilder mesh, Scatter scatter)
    {
        mesh.Paint(Trim).Panel(Vector3.Back * 0.03f, 1.1f, 1.6f);
        var glass = scatter.Odds(0.2f) ? Color.Hex(0xFFD98A).Shining() : Glass;
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Paint(glass).Panel(new Vector3(side * 0.23f, 0, -0.06f), 0.4f, 1.38f);
            mesh.Paint(Wood).Panel(new Vector3(side * 0.73f, 0, -0.06f), 0.38f, 1.5f);
        }
        // Houses up the hill stop before the draw, so it uses up a number for shops only.
        if (!onStreet || scatter.Odds(0.5f))
            return;
        mesh.Paint(Tiles).Box(new Vector3(0, -0.85f, -0.2f), new Vector3(1.2f, 0.22f, 0.35f));
        for (var plant = -1; plant <= 1; plant++)
            mesh.Paint(Color.Hex(plant == 0 ? 0xE2487Au : 0x4C9A3Fu))
                .Sphere(new Vector3(plant * 0.38f, -0.66f, -0.22f), 0.22f, sides: 6);
    }

    private void BuildShop(MeshBuilder mesh)
    {
        const int Stripes = 11;
        mesh.Paint(Wood).Panel(new Vector3(0, 1.3f, -0.03f), width - 0.8f, 2.6f);
        // The outer panes reach 2.65 from the middle, inside the 2.9 of the narrowest shop front.
        for (var pane = -1; pane <= 1; pane++)
            mesh.Paint(pane == 0 ? Glass : Color.Hex(0xE9B871).Shining())
                .Panel(new Vector3(pane * 1.85f, 1.3f, -0.06f), 1.6f, 1.9f);
        // The odd count gives both ends of the awning the wood colour. Dividing by 2f matters:
        // whole-number division would shift the awning by half a stripe.
        var stripe = Vector3.Right * (width - 0.6f) / Stripes;
        for (var band = 0; band < Stripes; band++)
        {
            var top = new Vector3(0, 2.65f, 0) + stripe * (band - Stripes / 2f);
            var edge = top + new Vector3(0, -0.45f, -1.2f);
            var hem = edge + Vector3.Down * 0.22f;
            mesh.Paint(band % 2 == 0 ? Wood.Shaded(1.4f) : Trim)
                .Quad(top, top + stripe, edge + stripe, edge)
                .Quad(edge, edge + stripe, hem + stripe, hem);
        }
    }
}
