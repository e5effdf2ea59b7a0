/*
 * Builds three meshes and keeps them; Build puts them under the ground object: the buildings, the
 * people in the crowd's material, and shadows made from the people's mesh. DugoutAt and SeatAt
 * serve both the building of the dugouts and the seating of the staff, so a move of either shifts
 * seats and sitters together. The pitch lies towards negative z from here, so the staff at the
 * dugouts face Vector3.Back.
 */
using static Velmora.Content.Grounds.Scenery;

namespace Velmora.Content.Grounds;

/// <summary>The players' tunnel and the two dugouts before the main stand, and the stewards all round.</summary>
internal static class Touchline
{
    /// <summary>How far they reach to either side of the halfway line.</summary>
    public const float HalfSpan = 15;

    private const float TunnelWidth = 4.4f;
    private const float TunnelHeight = 3;
    private const float TunnelLength = 7;
    private const float DugoutLength = 8.4f;
    private const int Seats = 10;

    private static readonly Mesh Buildings = new("Tunnel and dugouts", BuildBuildings);
    private static readonly Mesh People = new("Staff", GatherStaff);
    /// <summary>
    /// Must stay below People, which it reads: static fields are set in the order they are written.
    /// </summary>
    private static readonly Mesh Shadows = Spectators.ShadowsOf(People);

    public static void Build(SceneObject ground, Material crowd)
    {
        ground.Place(Buildings, castsShadow: true);
        ground.Place(People, crowd);
        ground.Place(Shadows, Spectators.ShadowMaterial());
    }

    /// <summary>
    /// Allows 0.3 beyond each wall, so x may run to just under 2.5 either way; along z it asks only
    /// for the tunnel's half of the ground.
    /// </summary>
    public static bool IsInTunnel(Vector3 point) =>
        point.Z > 0 && Math.Abs(point.X) < TunnelWidth / 2 + 0.3f && point.Y < TunnelHeight;

    /// <summary>
    /// Side is -1 or 1. Half a dugout, 4.2, added to 10.5 puts the far end at 14.7, just within
    /// HalfSpan.
    /// </summary>
    private static Vector3 DugoutAt(int side) => new(side * 10.5f, 0, Pitch.HalfWidth + 5.2f);

    /// <summary>
    /// Seats are 0.84 apart, from -3.78 for seat 0 to 3.78 for seat 9, and 0.01 above the top of
    /// the bench.
    /// </summary>
    private static Vector3 SeatAt(int seat) => new(DugoutLength * ((seat + 0.5f) / Seats - 0.5f), 0.45f, 0.9f);

    private static void BuildBuildings(MeshBuilder mesh)
    {
        using (mesh.Placed(new Vector3(0, 0, Bowl.HalfWidth - 2.5f)))
        {
            mesh.Paint(Steel)
                .Box(
                    new Vector3(0, TunnelHeight / 2, TunnelLength / 2),
                    new Vector3(TunnelWidth, TunnelHeight, TunnelLength)
                );
            // Held 0.03 in front of the wall, as two surfaces in one plane would flicker.
            mesh.Paint(Color.Hex(0x0A0E1A)).Panel(new Vector3(0, 1.15f, -0.03f), TunnelWidth - 0.9f, 2.3f);
            mesh.Paint(Lime.Shining()).Panel(new Vector3(0, 2.62f, -0.03f), TunnelWidth - 0.9f, 0.25f);
            mesh.Paint(Navy).Rectangle(new Vector3(0, 0.04f, -2.2f), Vector3.Right * 3, Vector3.Forward * 4.4f);
        }
        foreach (var side in (int[])[-1, 1])
            using (mesh.Placed(DugoutAt(side)))
                BuildDugout(mesh);
    }

    private static void BuildDugout(MeshBuilder mesh)
    {
        Vector3[] rib = [new(0, 0, 1.6f), new(0, 1.4f, 1.6f), new(0, 2, 1.3f), new(0, 2.3f, 0.7f), new(0, 2.35f, 0.1f)];
        var half = Vector3.Right * DugoutLength / 2;
        // Each strip is drawn twice with its corners in opposite order, so that the shell shows
        // from both sides, in a colour for each.
        foreach (var (low, high) in rib.Zip(rib.Skip(1)))
        {
            mesh.Paint(Navy.Shining(0.5f)).Quad(high - half, high + half, low + half, low - half);
            mesh.Paint(Color.Hex(0x8FB4D6)).Quad(high + half, high - half, low - half, low + half);
        }
        // Gives x of -4.2, -2.1, 0, 2.1 and 4.2, so the outer two frames edge the shell.
        for (var frame = -2; frame <= 2; frame++)
            mesh.Paint(Steel).Tube([.. rib.Select(point => point + half * frame / 2)], 0.06f, sides: 4);
        mesh.Beam(rib[^1] - half, rib[^1] + half, 0.14f);
        mesh.Paint(DarkSteel).Box(new Vector3(0, 0.22f, 0.9f), new Vector3(DugoutLength, 0.44f, 1.3f));
        for (var seat = 0; seat < Seats; seat++)
            mesh.Paint(Color.Hex(0xC92A36))
                .Box(SeatAt(seat) + new Vector3(0, 0.45f, 0.45f), new Vector3(0.6f, 0.9f, 0.15f));
    }

    private static void GatherStaff(MeshBuilder mesh)
    {
        // All the staff draw from this one seeded run of chance, so a draw added or moved changes
        // everyone after it.
        var scatter = new Scatter(3);
        // None stands right behind a goal, where he would be taken for its keeper.
        foreach (var bay in Bowl.Bays.Where(bay => Math.Abs(bay.Left.Origin.Z) > 10))
            mesh.Steward(scatter, bay.At(0, new Vector2(-0.8f, 0)), bay.Facing);
        foreach (var (side, team) in ((int, Allegiance)[])[(-1, Allegiance.Home), (1, Allegiance.Away)])
        {
            // Minus side brings him 2 nearer the halfway line, and -2.5 puts him out in front of
            // the bench.
            mesh.Standing(scatter, DugoutAt(side) + new Vector3(-side * 2, 0, -2.5f), Vector3.Back, Allegiance.Neutral);
            for (var seat = 0; seat < Seats; seat++)
                if (scatter.Odds(0.75f))
                    mesh.Seated(scatter, DugoutAt(side) + SeatAt(seat), Vector3.Back, team);
        }
    }
}
