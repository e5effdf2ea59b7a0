/*
 * Lays out samples of the theme's text styles, controls and pictures on one canvas and saves a
 * single capture of it. Save stages a run with Build as its scene, and Build makes a row of three
 * cards, each filled by one of the methods Type, Controls and Pictures. Widgets are put in states
 * that a fresh screen may not show, such as disabled, partly filled or too long for their room, so
 * that a change in the theme can be seen at a glance.
 */
using Velmora.Content.Screens;
using Velmora.MatchEngine.Graphics;

namespace Velmora.Lab.Gallery;

/// <summary>One picture of the theme's type and widgets.</summary>
public static class WidgetSheet
{
    public static void Save(Studio studio)
    {
        using var run = studio.Stage(Build);
        // The cell has the size of the capture, so the widgets are not scaled down and fine detail
        // can be judged.
        using var sheet = studio.Sheet("widgets", 1, 1280, 720);
        sheet.Add("Theme", studio.Shoot(1280, 720));
    }

    private static void Build()
    {
        var page = new SceneObject("Canvas").LandscapeCanvas().Backdrop().Row("Page", Place.Fill(40), 30);
        Type(page.Card("Type", Place.Sized()).Column("Samples", Place.Fill(24)));
        Controls(page.Card("Controls", Place.Sized()).Column("Samples", Place.Fill(24)));
        Pictures(page.Card("Pictures", Place.Sized()).Grid("Samples", Place.Fill(24), 2, 138));
    }

    private static void Type(Element list)
    {
        list.Text("Full time", TextStyle.Title, Place.Sized(0, 56));
        list.Text("Match settings", TextStyle.Heading, Place.Sized(0, 36));
        list.Text("Team rating", TextStyle.Caption, Place.Sized(0, 24));
        // Mixes bold and colour tags with an icon inside one string, to show that they sit
        // together on a line of body text.
        list.Text(
            $"Swipe <b>upwards</b> to shoot, and win <color=#FFC83D>{Icons.Coin} 250</color> coins for three stars.",
            TextStyle.Body.Left(),
            Place.Sized(0, 80)
        );
        // The text is meant to outgrow its box, so the sheet shows what the style does with a line
        // that doesn't fit. Shortening it would defeat the sample.
        list.Text("A line far too long for the room it has", TextStyle.Figure, Place.Sized(0, 40));
        // The outline is a component of its own, so it is added to the object behind the text and
        // not set through the style.
        list.Text("Goal!", TextStyle.Title.Sized(110).OverScene(), Place.Sized(0, 120))
            .Object.Add(new TextOutline { Color = Theme.Red, Distance = new(3) });
        list.Chip("Coins", Theme.Coin, "1250", Place.Sized(150, 44));
        list.KeyCap("Esc", Place.Sized(44, 28));
    }

    private static void Controls(Element list)
    {
        list.MainButton("Play", Place.Sized(0, 64), icon: Icons.Play);
        list.Button("Settings", Place.Sized(0, 52), icon: Icons.Settings);
        // Switched off to show the disabled look, which no other button here does.
        list.Button("Buy", Place.Sized(0, 52), style: ButtonStyle.Gold).Interactable = false;
        list.Button("Leave", Place.Sized(0, 52), style: ButtonStyle.Danger);
        list.IconButton("Back", Icons.Back, Place.Sized(52, 52), style: ButtonStyle.Quiet);
        // Starts at 0.6 of a range from 0 to 1, so both the filled and the empty part of the track
        // are visible.
        list.Slider("Volume", Place.Sized(0, 32), 0, 1, 0.6f);
        list.Toggle("Sound", Place.Sized(64, 34), isOn: true);
        list.DropDown("Level", Place.Sized(0, 44), ["Amateur", "Legendary"]);
        list.TextField("Name", Place.Sized(0, 44), "Velmora");
        list.Bar("Progress", Place.Sized(0, 16)).Fill = 0.4f;
    }

    private static void Pictures(Element grid)
    {
        // Takes the first team for its crest and kit, so the database must hold at least one.
        var club = DatabaseService.LoadTeams()[0];
        var kit = club.HomeKit;
        grid.Artwork("Crest", club.TeamLogo.teamLogoSprite, Place.Sized());
        // No sprite is given because the material draws the kit, from the preview texture and the
        // club's two colours.
        grid.Artwork("Kit", null, Place.Sized()).Material = UILargeKitMaterial.Current.GetMaterial(
            kit.PreviewTexture,
            kit.Color1,
            kit.Color2
        );
        grid.Picture("Coin", Theme.Coin with { Shadow = 8 }, Place.Sized());
        // A fill below 1 shows the star partly filled.
        grid.Icon(Icons.Star, Place.Sized(), Theme.Gold).Fill = 0.6f;
        // The sprite's own colour is clear, so only its lime border is seen, as a ring. The fill
        // of 0.7 set below then leaves 252 of the 360 degrees, going clockwise.
        var dial = grid.Child("Dial", Place.Sized())
            .Picture(
                "Ring",
                Sprite.Rounded(Color.Clear) with
                {
                    Border = 14,
                    BorderColor = Theme.Lime,
                },
                Place.Centre(120, 120)
            );
        (dial.FillDirection, dial.Fill) = (FillDirection.Clockwise, 0.7f);
        // The two colours have to differ, or the slanted change from one to the other could not be
        // seen.
        grid.Picture(
            "Slant",
            new Sprite
            {
                Color = Theme.Sky,
                EndColor = Theme.Steel,
                Sideways = true,
                Slant = 0.2f,
            },
            Place.Sized()
        );
    }
}
