/*
 * Fills one bay at a time with spectators, flags and banners, as two separate meshes. Places are
 * worked out as a share across the bay and a point in its cross-section, which the bay turns into
 * positions about the centre spot. The rows come from the same tiers that Terraces builds, and the
 * aisles from its constant, so people land on the steps. Random draws come from a scatter seeded
 * with the bay's number, and their order matters: one more draw shifts those that follow.
 */
namespace Velmora.Content.Models;

/// <summary>Who sits where in a bay, and which of them brought flags.</summary>
internal static class Crowd
{
    private const float SeatWidth = 0.68f;
    private const float Attendance = 0.94f;

    public static void Seat(MeshBuilder mesh, Bay bay)
    {
        var scatter = new Scatter(bay.Number);

        // The offset puts the waist 0.51 behind the row's front edge and 0.3 above its floor.
        foreach (var tier in bay.Shape.Tiers)
            for (var row = 0; row < tier.Rows; row++)
                SeatRow(mesh, bay, tier.Row(row) + new Vector2(Tier.RowDepth * 0.6f, 0.3f), scatter);
    }

    public static void RaiseFlags(MeshBuilder mesh, Bay bay)
    {
        const float PoleLength = 3.1f;
        // The 100 keeps these seeds apart from those of the seats, as the ring has only 40 bays.
        var scatter = new Scatter(bay.Number + 100);
        // The corner bay next to an end counts as behind the goal too: it faces 75 degrees round,
        // and sin 75° = 0.97 is over 0.9.
        var (tier, flags) = (bay.Shape.Tiers[0], bay.IsBehindGoal ? 4 : 2);
        for (var flag = 0; flag < flags; flag++)
        {
            // Each flag keeps to its own slot: the second of two stands 0.55 to 0.8 of the way
            // across. The row is drawn from Rows - 5, so a lowest tier needs more than five rows;
            // the open stand's 8 leave 3.
            using var held = bay.Enter(
                mesh,
                (flag + scatter.Between(0.1f, 0.6f)) / flags,
                tier.Row(1 + scatter.Below(tier.Rows - 5))
            );
            using var tilted = mesh.Placed(
                Vector3.Zero,
                Quaternion.Euler(-12, scatter.Between(-25, 25), scatter.Between(-14, 8))
            );
            mesh.Paint(Color.White)
                .Flag(Vector3.Up * PoleLength, new Vector2(1.5f, 1) * scatter.Between(1, 1.35f), AnyDesign());
            mesh.Paint(Color.Black.WithAlpha(0)).Panel(Vector3.Up * PoleLength / 2, 0.05f, PoleLength);
        }
        // The wall behind a goal stays bare, so that the keeper and the ball stand out against it.
        if (bay.Number == Bowl.TunnelBay || Math.Abs(bay.At(0.5f, Vector2.Zero).Z) < 1)
            return;
        // Hung 0.1 before the wall, not in its plane.
        for (var banner = 0; banner < flags; banner++)
            using (
                bay.Enter(mesh, (banner + scatter.Between(0.05f, 0.2f)) / flags, tier.Parapet - new Vector2(0.1f, 0))
            )
                mesh.Paint(Color.White).Banner(Vector3.Zero, new Vector2(1.9f, 1.15f), AnyDesign());

        // The home side's designs come first on the sheet and the visitors' follow.
        int AnyDesign() =>
            scatter.Below(Cloth.DesignsPerSide) + (SideOf(bay) == Allegiance.Away ? Cloth.DesignsPerSide : 0);
    }

    /// <summary>The visitors have the end, and its corners, that the home side defends.</summary>
    private static Allegiance SideOf(Bay bay) => bay.Facing.X > 0.1f ? Allegiance.Away : Allegiance.Home;

    private static void SeatRow(MeshBuilder mesh, Bay bay, Vector2 section, Scatter scatter)
    {
        var width = bay.WidthAt(section.X);
        var clear = width - 2 * Terraces.AisleHalfWidth;
        // Rounds down, and the space left over is shared out between the seats. A straight bay of
        // the long side is 11.44 wide, so 10.44 / 0.68 gives 15. Corner bays widen with depth, so
        // their upper rows hold more.
        var seats = (int)(clear / SeatWidth);
        for (var seat = 0; seat < seats; seat++)
        {
            var along = Terraces.AisleHalfWidth + clear * (seat + scatter.Between(0.3f, 0.7f)) / seats;
            var waist = bay.At(
                along / width,
                section + new Vector2(scatter.Between(-0.15f, 0.15f), scatter.Between(-0.06f, 0.1f))
            );
            if (!scatter.Odds(Attendance) || Touchline.IsInTunnel(waist))
                continue;
            // Supporters come in groups, which makes blocks of colour where single draws would make confetti.
            var fervour =
                (bay.IsBehindGoal ? 0.72f : 0.5f)
                + 0.5f * ValueNoise.At(new Vector2(waist.X + waist.Z + 200, waist.Y * 2) / 5);
            mesh.Paint(Color.White.Shaded(bay.Shape.LightAt(section) * scatter.Between(0.88f, 1)));
            mesh.Seated(scatter, waist, bay.Facing, scatter.Odds(fervour) ? SideOf(bay) : Allegiance.Neutral);
        }
    }
}
