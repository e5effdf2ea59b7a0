/*
 * Builds the fixed parts of one bay from the cross-section of its stand, mostly as faces that span
 * the bay from one aisle to the next. The order of a span's two points decides which way it faces:
 * rising faces the pitch, running back faces the sky, and the reverse gives undersides and outer
 * walls. Build goes through the tiers, back walls, roof and end walls. The front of an upper tier
 * and some roof edges are left to Boards, while Crowd and Floodlights reuse the constants to place
 * people and glows.
 */
using static Velmora.Content.Models.Scenery;

namespace Velmora.Content.Models;

/// <summary>The concrete and steel of one bay: its steps, walls and roof.</summary>
internal static class Terraces
{
    /// <summary>
    /// Half an aisle, as the neighbouring bay supplies the other half. Crowd keeps its seats out of
    /// the same strip.
    /// </summary>
    public const float AisleHalfWidth = 0.5f;
    public const float FasciaHeight = 1.1f;
    public const int RoofLamps = 4;

    private const float TrackWidth = 3.2f;
    private const int RoofSheets = 6;

    private static readonly Color Seat = Color.Hex(0x24407F);
    private static readonly Color Track = Color.Hex(0x33508C);
    private static readonly Color Window = Color.Hex(0xFFDFA6).Shining(0.8f);
    private static readonly Color Ceiling = Color.Hex(0x6479A6).Shining(0.4f);
    private static readonly Color Skylight = Color.Hex(0xA9CBF2).Shining(0.7f);

    public static void Build(MeshBuilder mesh, Bay bay)
    {
        var (shape, lowest) = (bay.Shape, bay.Shape.Tiers[0]);
        // Raised by 0.02 so that it does not lie in the plane of the ground.
        bay.Span(mesh, Track, new Vector2(-TrackWidth, 0.02f), new Vector2(0, 0.02f));
        bay.Span(mesh, Navy, Vector2.Zero, lowest.Parapet);
        foreach (var tier in shape.Tiers)
            BuildTier(mesh, bay, tier);
        // The wall behind the lower tier stops at the underside of the upper one, if there is one,
        // and otherwise at the eaves. In the two-tier stand that is from 7.44 up to 10.6 - 0.6 =
        // 10.
        BuildBackWall(mesh, bay, lowest.Top, shape.Tiers.Length > 1 ? shape.Tiers[1].Foot.Y - 0.6f : shape.Eaves.Y);
        if (shape.Tiers is [_, var upper])
        {
            var soffit = upper.Foot - new Vector2(0, 0.6f);
            // Runs from back to front, so that it faces down on the rows below.
            bay.Span(mesh, Ceiling, soffit with { X = lowest.Top.X }, soffit);
            BuildBackWall(mesh, bay, upper.Top, shape.Eaves.Y);
        }
        // Runs downwards, which turns it away from the pitch as the stand's outer wall.
        bay.Span(mesh, Concrete, shape.Eaves, shape.Eaves with { Y = 0 });
        if (shape.RoofEdge is { } edge)
            BuildRoof(mesh, bay, edge);
        // The bay before this one in the ring shares its left edge, and the one after it the
        // right.
        if (Bowl.NeighbourOf(bay, -1).Shape != shape)
            BuildGable(mesh, bay, across: 0);
        if (Bowl.NeighbourOf(bay, 1).Shape != shape)
            BuildGable(mesh, bay, across: 1);
    }

    private static void BuildTier(MeshBuilder mesh, Bay bay, Tier tier)
    {
        var coping = tier.Parapet + new Vector2(0, 0.1f);
        bay.Span(mesh, Steel, tier.Parapet, coping);
        bay.Span(mesh, Steel, coping, coping + new Vector2(0.2f, 0));
        // The back of the parapet, seen from the seats.
        bay.Span(mesh, Concrete, coping + new Vector2(0.2f, 0), tier.Foot + new Vector2(0.2f, 0));
        for (var row = 0; row < tier.Rows; row++)
        {
            var (front, next) = (tier.Row(row), tier.Row(row + 1));
            var back = next with { Y = front.Y };
            // The aisle is turned into a share of the width at this row, so that it stays 0.5 wide
            // where a corner bay fans out.
            var (light, aisle) = (bay.Shape.LightAt(front), AisleHalfWidth / bay.WidthAt(front.X));
            Step(Seat.Shaded(0.55f), Seat, aisle, 1 - aisle);
            Step(Concrete, Concrete.Shaded(0.8f), 0, aisle);
            Step(Concrete, Concrete.Shaded(0.8f), 1 - aisle, 1);

            void Step(Color tread, Color riser, float left, float right)
            {
                // The tread runs back at the height of the front edge, then the riser climbs to
                // the next row. In the lowest row that is (0, 1) to (0.85, 1), then up to (0.85,
                // 1.46).
                bay.Span(mesh, tread.Shaded(light), front, back, left, right);
                bay.Span(mesh, riser.Shaded(light), back, next, left, right);
            }
        }
    }

    /// <summary>Under a roof the wall has a row of lit boxes.</summary>
    private static void BuildBackWall(MeshBuilder mesh, Bay bay, Vector2 foot, float height)
    {
        const int Panes = 6;
        // The height is measured from the ground, not from the foot of the wall.
        bay.Span(mesh, Navy, foot, foot with { Y = height });
        if (bay.Shape.RoofEdge is null)
            return;
        var sill = foot + new Vector2(-0.05f, 0.9f);
        for (var pane = 0; pane < Panes; pane++)
        {
            // Mixes the two colours in fifths so that neighbouring boxes differ: bay 0 gets 0,
            // 0.6, 0.2, 0.8, 0.4 and 0.
            var glass = Color.Lerp(Color.Hex(0x4E6C9C).Shining(0.5f), Window, (bay.Number * 7 + pane * 3) % 5 / 5f);
            bay.Span(
                mesh,
                glass,
                sill,
                sill with
                {
                    Y = height - 0.5f,
                },
                (pane + 0.06f) / Panes,
                (pane + 0.94f) / Panes
            );
        }
    }

    private static void BuildRoof(MeshBuilder mesh, Bay bay, Vector2 edge)
    {
        var (eaves, crest) = (bay.Shape.Eaves, edge + new Vector2(0, FasciaHeight));
        for (var sheet = 0; sheet < RoofSheets; sheet++)
        {
            // The sheets nearest the pitch let the daylight through.
            var color = sheet < RoofSheets - 2 ? Ceiling.Shaded(0.6f + 0.1f * sheet) : Skylight;
            // Goes from the eaves forward to the edge, so that the sheets face down. Sheet 0 is
            // the one at the back.
            var (from, to) = (
                Vector2.Lerp(eaves, edge, (float)sheet / RoofSheets),
                Vector2.Lerp(eaves, edge, (sheet + 1f) / RoofSheets)
            );
            bay.Span(mesh, color, from, to);
            bay.Span(mesh, DarkSteel, to - new Vector2(0, 0.09f), to);
        }
        // Where the bay bears the name, the sign from Boards takes this place.
        if (!bay.BearsName)
            bay.Span(mesh, Navy.Shining(), edge, crest);
        bay.Span(mesh, Steel, crest, eaves);
        bay.Span(mesh, Steel, crest, crest + new Vector2(0, 0.15f));
        // The frame stands at the left edge only, because a roofed neighbour on the right brings
        // its own. Two at a shared edge would coincide.
        var mastTop = bay.At(0, eaves + new Vector2(0, 5.5f));
        // In turn a rafter under the ceiling, a post from the ground to 5.5 above the eaves, and a
        // stay from its top down to the front of the roof.
        mesh.Paint(Steel)
            .Beam(bay.At(0, eaves - new Vector2(0, 0.9f)), bay.At(0, edge + new Vector2(0.3f, -0.25f)), 0.3f)
            .Beam(bay.At(0, eaves with { Y = 0 }), mastTop, 0.4f)
            .Beam(mastTop, bay.At(0, crest + new Vector2(0.5f, 0)), 0.16f);
        for (var lamp = 0; lamp < RoofLamps; lamp++)
            using (bay.Enter(mesh, (lamp + 0.5f) / RoofLamps, edge))
                mesh.Paint(Lamp).Panel(Vector3.Down * 0.16f, 0.7f, 0.3f);
    }

    /// <summary>The wall that closes a stand where its neighbour has another shape.</summary>
    private static void BuildGable(MeshBuilder mesh, Bay bay, float across)
    {
        foreach (var tier in bay.Shape.Tiers)
        {
            Vector2[] section =
            [
                tier.Foot with
                {
                    Y = 0,
                },
                tier.Parapet,
                tier.Top + new Vector2(0, 1.6f),
                tier.Top with
                {
                    Y = 0,
                },
            ];
            // Set in a little, so that it never lies in one plane with the neighbour's.
            Vector3[] corners = [.. section.Select(point => bay.At(Math.Abs(across - 0.004f), point))];
            // Both windings, so that the wall shows from either side.
            mesh.Paint(Concrete).Polygon(corners).Polygon([.. corners.Reverse()]);
        }
    }
}
