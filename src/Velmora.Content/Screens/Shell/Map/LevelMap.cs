/*
 * Builds the stadium's scrolling level map, measured upwards in stacked bands: a foot, one band
 * per district, then the summit. The constructor lays out landscapes, summit, level buttons and
 * gates, then adds the line. SpotOf places each level, and Landscape calls it too, so that scenery
 * follows the path. References passes the button and gate transforms, with the sprites, to
 * LevelSystem. The vertical sums are repeated in several methods, so a change to one band must be
 * carried through them.
 */
using Velmora.Progression;

namespace Velmora.Content.Screens;

/// <summary>The scrolling map: a path that winds up through nine districts, from the first level to the trophy.</summary>
internal sealed class LevelMap
{
    private const float Step = 96;
    /// <summary>
    /// The gap below a district's first level; the gate is centred in it, half of GateRoom up.
    /// </summary>
    private const float GateRoom = 150;
    private const float DistrictHeight = Step * LevelSystem.LevelsPerCup + GateRoom;
    private const float Foot = 150;
    private const float SummitHeight = 620;
    private const float Sway = 150;
    private const int StarsForSummit = 240;
    private const int TrophyPieces = 5;
    private const float PlinthShare = 0.27f;

    /// <summary>
    /// Indexed by level number: entry 0 is the button layer itself, a filler, since levels start at
    /// 1.
    /// </summary>
    private readonly Transform[] buttons;
    /// <summary>
    /// Indexed by district from 0, unlike the buttons.
    /// </summary>
    private readonly Transform[] gates;

    public LevelMap(Element parent, LevelSystem levels, Action playTournament)
    {
        // The shorter of the two decides, so more than nine checkpoints would still give nine
        // districts.
        var districts = District.All.Take(levels.checkPointData.Length).ToList();
        // Entry 0 of levelData gets no button. An empty array would throw, as Range rejects a
        // count of -1.
        var numbers = Enumerable.Range(1, levels.levelData.Length - 1).ToList();
        View = parent.Scroller(
            "Level map",
            Place.Fill(0, Pages.HeaderHeight, 0, 0),
            Foot + districts.Count * DistrictHeight + SummitHeight
        );
        View.Sensitivity *= 2;
        var content = View.Content;
        Position = content.Object.Add<ScrollMapPosition>();

        foreach (var (index, district) in districts.Index())
            Landscape(content, district, index);
        // The path's element is made now, to come before the summit and the buttons among its
        // siblings; its line is added below, once the buttons exist.
        var path = content.Child("Path", Place.Fill()).Object;
        Summit(content, playTournament);
        var buttonLayer = content.Child("Level buttons", Place.Fill());
        buttons =
        [
            buttonLayer.Transform,
            .. numbers.Select(level =>
                MapButton.Build(buttonLayer, level, SpotOf(level), () => levels.SendData(level)).Transform
            ),
        ];
        gates = [.. districts.Select((district, index) => Gate(content, district, index))];

        // Both ends lie half a GateRoom into a band: the first at the first gate's centre, 225 up,
        // and the last at the summit's lower edge.
        var line = path.Add(
            new MapLine
            {
                from = new Vector2(0, Foot + GateRoom / 2),
                to = new Vector2(0, Foot + districts.Count * DistrictHeight + GateRoom / 2),
                strokes = [(Sprite.Rounded(Color.Hex(0xC99A55)), 36), (Sprite.Rounded(Color.Hex(0xFFF3D1)), 28)],
            }
        );
        path.Add(new LineCreator { LevelsParent = buttonLayer.Transform, myline = line });
        content.Object.Child("Focus").Add(new NextLevelInView { levels = levels, view = View });
    }

    public ScrollView View { get; }
    public ScrollMapPosition Position { get; }

    private static Sprite ClosedGate =>
        Theme.Card with
        {
            Radius = Sprite.FullyRound,
            Border = 3,
            BorderColor = Theme.Muted,
            Shadow = 8,
        };

    /// <summary>
    /// LevelPages calls this after building the details window, which goes in as window. The
    /// buttons go out indexed by level number, the gates by district.
    /// </summary>
    public LevelSystem.References References(SceneObject details) =>
        new()
        {
            upPartLocked = Sprite.Of(MapArt.LockedButton),
            upPartNormal = Sprite.Of(MapArt.PlayedButton),
            upPartGold = Sprite.Of(MapArt.PerfectButton),
            upPartSelected = Sprite.Of(MapArt.NextButton),
            downPartStars0 = Sprite.Of(MapArt.StarPlates[0]),
            downPartStars1 = Sprite.Of(MapArt.StarPlates[1]),
            downPartStars2 = Sprite.Of(MapArt.StarPlates[2]),
            downPartStars3 = Sprite.Of(MapArt.StarPlates[3]),
            goldCup = Sprite.Of(Prizes.GoldCup),
            NormalUp = ClosedGate with
            {
                Color = Color.Hex(0x2F86FF),
                EndColor = Color.Hex(0x1548B0),
                BorderColor = Theme.White,
            },
            window = details,
            levelTransforms = buttons,
            checkpointsTransforms = gates,
        };

    /// <summary>Right of the map's middle, and up from its foot. The path crosses the middle at every gate.</summary>
    private static Vector2 SpotOf(int level)
    {
        // Taking 1 off first keeps a district's last level in that district: with 12 levels each,
        // level 12 gives district 0, place 11, and level 13 gives district 1, place 0.
        var (district, place) = Math.DivRem(level - 1, LevelSystem.LevelsPerCup);
        // Two full sine waves per district, zero at its start and end, bring the path back to the
        // middle at the gates. With 12 levels, place 0 lies at sin 30° × 150 = 75 and place 1 at
        // the full 150.
        var across = MathF.Sin((place + 0.5f) / LevelSystem.LevelsPerCup * MathF.Tau * 2) * Sway;
        return new Vector2(across, Foot + district * DistrictHeight + GateRoom + (place + 0.5f) * Step);
    }

    private static void Landscape(Element content, District district, int index)
    {
        // The first district also covers the foot. The others run from one gate's centre to the
        // next, so neighbouring grounds meet without a gap.
        var bottom = index == 0 ? 0 : Foot + index * DistrictHeight + GateRoom / 2;
        var top = Foot + (index + 1) * DistrictHeight + GateRoom / 2;
        var ground = content.Picture(
            district.Name,
            Sprite.Of(district.Ground),
            Place.BottomStrip(top - bottom, bottom)
        );
        ground.Picture("Border", new Sprite { Color = Theme.White.WithAlpha(0.8f) }, Place.TopStrip(4));
        var scatter = new Scatter(index);
        for (var place = LevelSystem.LevelsPerCup; place > 0; place--)
        {
            // Large things stand in the path's bends, and small ones on its outer side.
            var spot = SpotOf(index * LevelSystem.LevelsPerCup + place);
            var inBend = Math.Abs(spot.X) > Sway * 0.9f;
            var size = inBend ? 170 : 76 + scatter.Below(22);
            // Scenery goes across the middle from the button: a button at 150 gets a large picture
            // at -105.
            var across = -Math.Sign(spot.X) * (inBend ? 105 : 212 + scatter.Below(20));
            // In a bend, place 7 takes texture 7 / 3 + 1 = 3; outside one, odd places take texture
            // 2 and even ones texture 0.
            var picture = district.Scenery[inBend ? (place / 3 + 1) % district.Scenery.Length : place % 2 * 2];
            if (inBend || place % 3 == 0)
                ground.Art("Scenery", picture, Place.Bottom(size, size, spot.Y - bottom - size / 2f, across));
            if (!inBend)
                ground.Art(
                    "Tuft",
                    MapArt.Tuft,
                    Place.Bottom(64, 64, spot.Y - bottom - 70, Math.Sign(spot.X) * (190 + scatter.Below(50)))
                );
        }
        Outskirts(ground, district, top - bottom, scatter);
    }

    /// <summary>The country to either side of the path, which only a wide window shows.</summary>
    private static void Outskirts(Element ground, District district, float height, Scatter scatter)
    {
        const int Rows = 6;
        const int Size = 130;
        var rowHeight = (height - Size) / Rows;
        // Four columns of six pictures. The inner columns stay about 370 or more from the middle,
        // well outside the path's sway of 150.
        foreach (var aside in (int[])[-700, -440, 440, 700])
            for (var row = Rows - 1; row >= 0; row--)
            {
                var picture = scatter.Odds(0.6f) ? district.Scenery[0] : scatter.Pick(district.Scenery);
                var (size, up) = (Size - scatter.Below(40), (row + scatter.Between(0, 0.6f)) * rowHeight);
                ground.Art("Outskirts", picture, Place.Bottom(size, size, up + 20, aside + scatter.Between(-70, 70)));
            }
    }

    private static Transform Gate(Element content, District district, int index)
    {
        var firstLevel = index * LevelSystem.LevelsPerCup + 1;
        // The 29 is half the gate's height, which centres it in the GateRoom, on the height where
        // the path's line starts for the first district.
        var place = Place.Bottom(300, 58, Foot + index * DistrictHeight + GateRoom / 2 - 29);
        var gate = content.Surface(LevelSystem.MarkerName(firstLevel), new Sprite { Color = Color.Clear }, place);
        gate.Art("Stars", MapArt.StarPlates[0], Place.Bottom(92, 33, -27));
        gate.Picture("Banner", ClosedGate, Place.Fill())
            .Text(district.Name, TextStyle.Title.Sized(32), Place.Fill(34, 0, 34, 0));
        var locker = gate.Child("Locker", Place.Left(60, 60, -22));
        locker.Art("Padlock", Prizes.Padlock, Place.Centre(60, 60)).Playing(Flourishes.PopIn).Hide();
        locker.Object.Add(new LockerScript { UnlockLevel = firstLevel });
        return gate.Transform;
    }

    private static void Summit(Element content, Action playTournament)
    {
        var sky = new Sprite { Color = Color.Hex(0x35188A), EndColor = Color.Hex(0x1F62D6) };
        var summit = content.Picture("Summit", sky, Place.TopStrip(SummitHeight - GateRoom / 2));
        summit.Rays(Place.Top(440, 440, -20), Theme.Gold.WithAlpha(0.6f));
        var trophy = summit.Art("Trophy", Prizes.SilverCup, Place.Top(260, 260, 64));
        var gilding = trophy.Art("Gilding", Prizes.GoldCup, Place.Fill());
        gilding.FillDirection = FillDirection.Upwards;
        // At 0 stars the fill is PlinthShare, 0.27; at 120 of 240 it is 0.27 + 0.73 × 0.5 = 0.635.
        // The cast keeps the division fractional.
        gilding.OnShown(() =>
            gilding.Fill = float.Lerp(PlinthShare, 1, (float)DataSaver.instance.allStars / StarsForSummit)
        );
        var pieces = Enumerable
            .Range(0, TrophyPieces)
            .Select(piece => trophy.Art("Piece", Prizes.CupFragment(piece, TrophyPieces), Place.Fill()))
            .ToList();
        pieces.ForEach(piece => piece.Enabled = false);
        trophy.Object.Add(new TrophyFragments { Parts = [.. pieces] });

        // The button starts shut. StarsReqForNextStage is handed it, its lock and the same star
        // goal that the gilding uses.
        var button = summit.Button("Champions' Cup", Place.Bottom(340, 68, 110), playTournament);
        button.Interactable = false;
        var count = summit.Chip("Stars needed", Sprite.Of(Prizes.Star), "", Place.Bottom(190, 48, 46));
        count.Transform.Parent!.Object.Add(
            new StarsReqForNextStage
            {
                reqstars = StarsForSummit,
                MyText = count,
                Lock = button.Art("Lock", Prizes.Padlock, Place.Left(60, 60, -22)),
                MyButton = button.Object,
            }
        );
    }
}
