/*
 * Builds the pre-match page: a card for each club, the settings summary and the buttons that go
 * back or kick off. Card assembles a TeamVisual from the kit, crest, name, rating and squad
 * column, and hands the column the SquadRow template, whose rows BuildRow makes. RunBy puts the
 * UpcomingMatchPanel on the page's parent, where the kit buttons look it up when pressed. Kick off
 * needs the finished panel, and the cursor needs Kick off, so those steps follow in that order.
 */
using Velmora.UI;
using Velmora.UI.Navigation;

namespace Velmora.Content.Screens;

/// <summary>The line-ups and kits of both clubs, before the kick-off.</summary>
internal static class PreMatchScreen
{
    /// <summary>
    /// Eleven rows and the ten gaps of 2 between them make 11 * 32 + 10 * 2 = 372, the height of
    /// the squad column in Card. Change them together.
    /// </summary>
    private const float RowHeight = 32;

    private static readonly Template SquadRow = new("Player", BuildRow);

    public static void Build(Element canvas)
    {
        var page = canvas.Page("Pre-match");
        // Enum.GetValues lists the sides by their numeric value, so the order of the cards agrees
        // with the number that SwitchKit receives.
        page.Headline("Eleven-a-side", "Line-ups");
        // The kit buttons are made before the panel that they call, which they find beside the page when pressed.
        var panel = page.RunBy(
            new UpcomingMatchPanel
            {
                teams =
                [
                    .. Enum.GetValues<ScreenSide>()
                        .Select(side =>
                            Card(
                                page,
                                side,
                                () => page.Parent!.Object.Require<UpcomingMatchPanel>().SwitchKit((int)side)
                            )
                        ),
                ],
                difficultyText = page.Text(
                    "",
                    TextStyle.Strong.Sized(18).In(Theme.Muted).Right(),
                    Place.Centre(420, 28, 390, -284),
                    "Settings summary"
                ),
            }
        );
        page.Action(
                "Back",
                Icons.Back,
                Place.Centre(200, 52, -500, -284),
                () => UpcomingMatchPanel.BackToMenu().Forget(),
                ButtonStyle.Quiet
            )
            .AsWayBack();
        var start = page.Action(
            "Kick off",
            Icons.Whistle,
            Place.Centre(300, 64, 0, -284),
            panel.StartMatch,
            ButtonStyle.Main
        );
        start.Object.Add<GamepadClick>();
        page.MenuHints(Place.Centre(600, 24, y: -340));
        panel.TakingCursor(CursorLayer.PreMatch, start);
        // The summary is read again at every appearance, so settings changed since the page was
        // built are shown.
        panel.OnAppearingEvent += () => panel.difficultyText.Text = MenuScreen.SettingsSummary();
    }

    private static TeamVisual Card(Element page, ScreenSide side, Action switchKit)
    {
        // Places are written for one side and turned by For. The cards are 588 wide with centres
        // 306 from the middle, which leaves 306 - 294 = 12 on either side of it. Each card glides
        // in from its own outer edge.
        var card = page.Card($"{side} line-up", Place.Centre(588, 490, -306, 10).For(side))
            .Gliding(side == ScreenSide.Home ? -60 : 60, 0);
        // Made first, so that it lies behind the rest of the card; its colour has to wait until
        // the club is known.
        var wash = card.Wash(150);
        card.WhenClubKnown(side, club => wash.Color = club.Accent());

        var kit = card.Artwork("Kit", null, Place.Left(290, 290, -30, -12).For(side));
        var change = card.Action("Switch kit", Icons.Swap, Place.BottomLeft(190, 46, 20, 20).For(side), switchKit);
        // Both buttons have the same caption, so the object's name is what tells them apart.
        change.Object.Name = side == ScreenSide.Home ? "Switch home kit" : "Switch away kit";

        var squad = card.Column("Squad", Place.BottomRight(338, 372, 20, 18).For(side), gap: 2);
        var rating = card.RatingBar(Place.TopLeft(370, 10, 112, 68), side);
        return card.Object.Add(
            new TeamVisual
            {
                KitSolver = kit.Object.Add(new KitSolver { kitImages = [kit] }),
                logoImage = card.Artwork("Crest", null, Place.TopLeft(78, 78, 20, 12).For(side)),
                nameText = card.Text(
                    "",
                    TextStyle.Title.Sized(38).Outwards(side),
                    Place.TopLeft(370, 46, 112, 16).For(side),
                    $"{side} club"
                ),
                overallFiller = rating,
                overallText = card.Text(
                    "",
                    TextStyle.Figure.Sized(58),
                    Place.TopRight(76, 70, 18, 16).For(side),
                    "Rating"
                ),
                squadPresentation = squad.Object.Add(
                    new TeamSquadPresentation
                    {
                        alphaGroup = squad.Object.Add<FadeGroup>(),
                        squadPlayer = SquadRow,
                        holder = squad.Transform,
                    }
                ),
            }
        );
    }

    private static void BuildRow(SceneObject root)
    {
        // The tag ends at 6 + 46 = 52 and the name begins at 62. On the right the name stops 48
        // short, 4 clear of the rating's strip of 44.
        var row = Box.On(root, Place.Sized(0, RowHeight))
            .Picture("Plate", Theme.Well with { Radius = 6 }, Place.Fill());
        var overall = row.Text("", TextStyle.Figure.Sized(22), Place.RightStrip(44), "Player rating");
        // The gradient's stops and the outline curve's points are fractions on one scale, from 0.6
        // upwards. Halfway along the curve, at 0.75, the outline's value is 0.7.
        root.Add(
            new TeamPresentationSquadPlayer
            {
                squadPosition = row.PositionTag(Place.Left(46, 22, 6)),
                nameText = row.Text("", TextStyle.Strong.Sized(18).Left(), Place.Fill(62, 0, 48, 0), "Player"),
                overallText = overall,
                overallOutlines = [overall.Object.Add<TextOutline>()],
                overallColorGradient = new Gradient(
                    (0.6f, Theme.Steel),
                    (0.74f, Color.Hex(0x1C6FB0)),
                    (0.84f, Color.Hex(0x3C7410))
                ),
                overallOutlineCurve = KeyframeCurve.Linear((0.6f, 0.4f), (0.9f, 1)),
                overallOutlineSize = 1.6f,
            }
        );
    }
}
