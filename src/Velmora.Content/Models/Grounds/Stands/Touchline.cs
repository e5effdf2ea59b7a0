/*
 * Builds what stands between the pitch and the stands: tunnel, dugouts and television cameras in
 * one mesh, staff in another. Both place things from the centre spot, with the main stand towards
 * +z. DugoutAt, SeatAt and PressSpots serve as shared plans that keep people and furniture
 * together. Crowd asks IsInTunnel which seats to leave empty, and Boards uses HalfSpan to open a
 * gap in the advertising.
 */
using static Velmora.Content.Models.Scenery;

namespace Velmora.Content.Models;

/// <summary>The players' tunnel and the two dugouts before the main stand, the stewards and the press.</summary>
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
    /// Made from People, so it has to be declared after it.
    /// </summary>
    private static readonly Mesh Shadows = Spectators.ShadowsOf(People);

    public static void Build(SceneObject ground, Material crowd)
    {
        ground.Place(Buildings, castsShadow: true);
        // Shares the crowd's material, so that a change to it reaches the staff as well.
        ground.Place(People, crowd);
        ground.Place(Shadows, Spectators.ShadowMaterial());
    }

    /// <summary>
    /// Takes a point measured from the centre spot. It sets no limit on depth: the height alone
    /// decides how far back seats are cleared, which is the first four rows, as waists in the fifth
    /// are above 3.
    /// </summary>
    public static bool IsInTunnel(Vector3 point) =>
        point.Z > 0 && Math.Abs(point.X) < TunnelWidth / 2 + 0.3f && point.Y < TunnelHeight;

    private static Vector3 DugoutAt(int side) => new(side * 10.5f, 0, Pitch.HalfWidth + 5.2f);

    /// <summary>
    /// Measured from the dugout's own origin and spread evenly about its middle: seat 0 is at -3.78
    /// and seat 9 at 3.78. The height is just above the bench, whose top is at 0.44.
    /// </summary>
    private static Vector3 SeatAt(int seat) => new(DugoutLength * ((seat + 0.5f) / Seats - 0.5f), 0.45f, 0.9f);

    private static void BuildBuildings(MeshBuilder mesh)
    {
        // The mouth is 2.5 before the front wall, so the remaining 4.5 of the tunnel runs into the
        // stand.
        using (mesh.Placed(new Vector3(0, 0, Bowl.HalfWidth - 2.5f)))
        {
            BuildTunnel(mesh);
        }
        foreach (var (spot, facing) in PressSpots(across: 19))
            using (mesh.Placed(spot, Quaternion.LookRotation(facing)))
                BuildTelevisionCamera(mesh);
        foreach (var side in (int[])[-1, 1])
            using (mesh.Placed(DugoutAt(side)))
                BuildDugout(mesh);
    }

    /// <summary>A ribbed canopy with its mouth at the origin, and a mat before it.</summary>
    private static void BuildTunnel(MeshBuilder mesh)
    {
        const int Steps = 10;
        mesh.Paint(Color.Hex(0x2A4A96)).Sheet(Steps, 1, uv => Arch(uv.X, (1 - uv.Y) * TunnelLength));
        for (var rib = 0; rib < TunnelLength; rib++)
            mesh.Paint(rib == 0 ? Lime.Shining() : Steel).Tube(Rib(rib), rib == 0 ? 0.16f : 0.07f, sides: 4);
        // A dark wall just inside the mouth, so that nobody sees through to the stand. The mat
        // below ends at the same depth, -1.5 + 2.3 = 0.8.
        mesh.Paint(Color.Hex(0x0A0E1A)).Polygon(Rib(0.8f));
        mesh.Paint(Navy).Rectangle(new Vector3(0, 0.04f, -1.5f), Vector3.Right * TunnelWidth, Vector3.Forward * 4.6f);

        static Vector3[] Rib(float depth) =>
            [.. Enumerable.Range(0, Steps + 1).Select(step => Arch((float)step / Steps, depth))];

        // Half an ellipse with the height's root taken, which gives steep sides and a flat top: a
        // tenth of the way round it is already 1.67 high. The sine of pi comes out slightly below
        // zero in floats, and without the Max its root would be NaN.
        static Vector3 Arch(float share, float depth) =>
            new(
                -MathF.Cos(share * MathF.PI) * TunnelWidth / 2,
                MathF.Sqrt(Math.Max(MathF.Sin(share * MathF.PI), 0)) * TunnelHeight,
                depth
            );
    }

    /// <summary>The four places behind the goal-line boards that lie some way to either side of the goals.</summary>
    private static IEnumerable<(Vector3 Spot, Vector3 Facing)> PressSpots(float across) =>
        from end in (int[])[-1, 1]
        from side in (int[])[-1, 1]
        select (new Vector3(end * (Pitch.HalfLength + 7.4f), 0, side * across), Vector3.Left * end);

    private static void BuildTelevisionCamera(MeshBuilder mesh)
    {
        var head = Vector3.Up * 1.45f;
        for (var leg = 0; leg < 360; leg += 120)
            mesh.Paint(Concrete).Beam(head, Quaternion.Euler(0, leg, 0) * Vector3.Forward * 0.5f, 0.05f);
        mesh.Paint(DarkSteel).Box(head + Vector3.Up * 0.15f, new Vector3(0.3f, 0.36f, 0.7f));
        mesh.Paint(Steel).Box(head + new Vector3(0, 0.15f, 0.55f), new Vector3(0.26f, 0.26f, 0.45f));
    }

    private static void BuildDugout(MeshBuilder mesh)
    {
        // The profile from the ground at the back, up and over to the front edge of the roof. The
        // side towards the pitch stays open.
        Vector3[] rib = [new(0, 0, 1.6f), new(0, 1.4f, 1.6f), new(0, 2, 1.3f), new(0, 2.3f, 0.7f), new(0, 2.35f, 0.1f)];
        var half = Vector3.Right * DugoutLength / 2;
        foreach (var (low, high) in rib.Zip(rib.Skip(1)))
        {
            // The two quads are wound in opposite ways: this one faces the bench and the next one
            // the outside.
            mesh.Paint(Navy.Shining(0.5f)).Quad(high - half, high + half, low + half, low - half);
            mesh.Paint(Color.Hex(0x8FB4D6)).Quad(high + half, high - half, low - half, low + half);
        }
        // Five frames, from one end to the other at steps of 2.1.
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
        var scatter = new Scatter(3);
        // None stands right behind a goal, where he would be taken for its keeper.
        foreach (var bay in Bowl.Bays.Where(bay => Math.Abs(bay.Left.Origin.Z) > 10))
            mesh.Steward(scatter, bay.At(0, new Vector2(-0.8f, 0)), bay.Facing);
        // Six distances at four places make 24 people, each a little behind the line of the
        // cameras and looking at the pitch.
        foreach (var across in (float[])[12.4f, 13.3f, 14.6f, 19.6f, 24, 25.1f])
        foreach (var (spot, facing) in PressSpots(across))
            mesh.Standing(scatter, spot - facing * scatter.Between(0.6f, 1.1f), facing, Allegiance.Neutral);
        foreach (var (side, team) in ((int, Allegiance)[])[(-1, Allegiance.Home), (1, Allegiance.Away)])
        {
            // Someone stands 2 nearer the halfway line than the dugout's middle and 2.5 nearer the
            // pitch.
            mesh.Standing(scatter, DugoutAt(side) + new Vector3(-side * 2, 0, -2.5f), Vector3.Back, Allegiance.Neutral);
            for (var seat = 0; seat < Seats; seat++)
                if (scatter.Odds(0.75f))
                    mesh.Seated(scatter, DugoutAt(side) + SeatAt(seat), Vector3.Back, team);
        }
    }
}
