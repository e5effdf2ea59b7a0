using Velmora.Database;
using Velmora.Events;
using Velmora.UI;
using Velmora.UI.Utilities;

namespace Velmora.Content.Screens;

/// <summary>The two sides of a match. Whatever is laid out for the home side is mirrored for the away side.</summary>
internal enum ScreenSide
{
    Home,
    Away,
}

/// <summary>The shapes and small pieces that the match's graphics share.</summary>
internal static class Broadcast
{
    /// <summary>The lean of the title type, which the plates follow.</summary>
    public const float Slant = 0.18f;

    public static readonly Sprite Plate = new()
    {
        Color = Theme.BroadcastTop,
        EndColor = Theme.BroadcastBottom,
        Radius = 4,
        Slant = Slant,
    };

    public static readonly Sprite ScorePlate = Plate with { Color = Theme.White, EndColor = Theme.Frost };
    public static readonly Sprite LimePlate = ButtonStyle.Main.Plate with
    {
        Radius = 4,
        Slant = Slant,
        Shadow = 0,
        Border = 0,
    };

    public static readonly Gradient RatingColors = new((0.2f, Theme.Orange), (0.5f, Theme.Gold), (0.85f, Theme.Lime));

    public static Place For(this Place home, ScreenSide side) => side == ScreenSide.Home ? home : home.Mirrored();

    /// <summary>Set to the left for the home side, to the right for the away side.</summary>
    public static TextStyle Outwards(this TextStyle style, ScreenSide side) =>
        side == ScreenSide.Home ? style.Left() : style.Right();

    /// <summary>The brighter of a crest's colours, which shows on navy.</summary>
    public static Color Accent(this TeamEntry club)
    {
        var (first, second) = (club.TeamLogo.TeamLogoColor1, club.TeamLogo.TeamLogoColor2);
        return first.Luminance > 0.2f || first.Luminance > second.Luminance ? first : second;
    }

    extension(Element parent)
    {
        public void Headline(string caption, string title)
        {
            parent.Text(caption, TextStyle.Caption.In(Theme.Lime), Place.Centre(600, 20, y: 328));
            parent.Text(title, TextStyle.Title, Place.Centre(800, 56, y: 291), "Headline");
        }

        /// <summary>It fills from its side's own edge.</summary>
        public ImageFiller RatingBar(Place place, ScreenSide side = ScreenSide.Home)
        {
            var bar = parent.Bar("Rating bar", place.For(side));
            (bar.Fill, bar.FillDirection) = (
                0,
                side == ScreenSide.Home ? FillDirection.Rightwards : FillDirection.Leftwards
            );
            return bar.Object.Add(
                new ImageFiller
                {
                    fillerImage = bar,
                    fillCurve = Panels.EaseOut,
                    fillSpeed = 3,
                    fillAmountGradient = RatingColors,
                }
            );
        }

        /// <summary>A wash of colour that fades out downwards, for the top of a card.</summary>
        public Picture Wash(float height) =>
            parent.Picture(
                "Wash",
                new Sprite
                {
                    Color = Theme.White.WithAlpha(0.42f),
                    EndColor = Theme.White.WithAlpha(0),
                    Radius = Theme.Card.Radius,
                },
                Place.TopStrip(height)
            );

        public SquadPosition PositionTag(Place place)
        {
            var tag = parent.Picture("Position", Sprite.Rounded(Theme.Steel, 5), place);
            return tag.Object.Add(
                new SquadPosition { positionText = tag.Text("", TextStyle.Heading.Sized(16), Place.Fill(3, 0, 3, 0)) }
            );
        }

        /// <summary>The crest of whichever club plays on a side.</summary>
        public Picture Crest(ScreenSide side, Place place)
        {
            var crest = parent.Artwork("Crest", null, place);
            crest.WhenClubKnown(side, club => crest.Sprite = club.TeamLogo.teamLogoSprite);
            return crest;
        }

        public Label ClubName(ScreenSide side, TextStyle style, Place place)
        {
            var name = parent.Text("", style, place, "Club");
            name.WhenClubKnown(side, club => name.Text = club.TeamName);
            return name;
        }

        public void WhenClubKnown(ScreenSide side, Action<TeamEntry> show)
        {
            var canvas = parent.Transform.Root.Object;
            (canvas.Get<Fixture>() ?? canvas.Add<Fixture>()).Announced += match =>
                show(match.details.GetTeam(side == ScreenSide.Away));
        }
    }

    /// <summary>Listens for the clubs on behalf of decorations, which are switched off when the news comes.</summary>
    private sealed class Fixture : Component
    {
        public event Action<UpcomingMatchEvent>? Announced;

        protected override void OnEnable() => EventManager.Subscribe<UpcomingMatchEvent>(Announce);

        protected override void OnDisable() => EventManager.UnSubscribe<UpcomingMatchEvent>(Announce);

        private void Announce(UpcomingMatchEvent? match)
        {
            if (match is not null)
                Announced?.Invoke(match);
        }
    }
}
