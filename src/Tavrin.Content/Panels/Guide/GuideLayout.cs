using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="GuidePanel"/>: the site manager's speech box, and the tutorial's masks.</summary>
public static class GuideLayout
{
    private const float PortraitSize = 200f;
    private const float TextHeight = 220f;
    private const float BandHeight = 120f;
    private const float SpeedHeight = 80f;

    // The box runs off the bottom of the screen, so that nothing of the home screen shows below it.
    private const float Overhang = 60f;

    public static SceneObject Build()
    {
        GuideManager.GuideOption[] guides = GuideScript.Build();
        return Panel<GuidePanel>(panel =>
        {
            panel.talkSpeedRate = [1, 2, 4];
            return Node("Guide").Covering().Holding(
                panel.background = Picture(Skins.Blank, Color.White with { A = 0f }).Covering(),
                panel.maskNode = Node("Masks").Covering().Hidden().Holding(GuideScript.MasksOf(guides)),
                panel.plotNode = Page(SpeechBox(panel)).Covering().Hidden().With(Placed(panel)),
                new SceneObject(nameof(GuideManager)).Add(new GuideManager { guideOptions = guides }).Object);
        });
    }

    private static Action<SceneObject> Placed(GuidePanel panel) => page =>
        page.Add(new SpeechPlace { panel = panel, box = (UiRect)page.Transform.Find("SpeechBox")! });

    // The site manager's portrait stands inside the card, beside her words, so that the card alone covers the world:
    // a portrait that stood up over it hid the places that she names.
    private static SceneObject SpeechBox(GuidePanel panel)
    {
        SceneObject portrait = Stack(Icon(Icons.SiteManager, PortraitSize)).Named("Portrait")
            .Skinned(Style.Reward.Tile).Sized(PortraitSize + Gap.Small);
        SceneObject words = Column(
                Row(
                        Label(Text.GuideSpeaker, Style.Title with { Size = 48f }),
                        Label(Text.GuideSpeakerRole, Style.Tag).MaxWidth(320f),
                        Spacer(),
                        Speed(panel))
                    .Named("Band").Skinned(Style.Brand.Band).Padded(new Padding(Gap.Large, Gap.Small, Gap.Medium, Gap.Small + Skins.Foot))
                    .Spaced(Gap.Small).Height(BandHeight).Grow(),
                Row(portrait, (panel.contentText = Label(Style.Body with { Size = 44f }))
                        .Aligned(Alignment.TopLeft).Height(TextHeight).Grow())
                    .Spaced(Gap.Medium).Padded(new Padding(Gap.Large, 0f)).Grow(),
                Row(Spacer(), Label(Text.GuideGoOn, Style.Note with { Wraps = false }), Icon(Icons.ArrowRight, 44f))
                    .Spaced(Gap.Tiny).Padded(new Padding(Gap.Large, 0f)).Grow())
            .Named("Card").Skinned(Skins.Window).Spaced(Gap.Small)
            .Padded(new Padding(0f, 0f, 0f, Gap.Medium + Skins.Foot + Overhang)).Grow();

        return Tappable(words, panel.OnNext).Object.Named("SpeechBox").Width(1040f)
            .Docked(Alignment.Bottom, -Overhang).Moving(Motions.Rise);
    }

    // Lower than the band, so that it stands on the band and not over its edge.
    private static Button Speed(GuidePanel panel)
    {
        Label times = Label(Style.Tag);
        Button button = Button(Style.Secondary, panel.OnSwitchSpeed, Icon(Icons.Speed, 48f), times)
            .Padded(new Padding(Gap.Medium, 0f, Gap.Medium, Skins.Foot)).MinWidth(0f).Sized(160f, SpeedHeight);
        button.Object.Add(new GuideSpeedView { panel = panel, times = times });
        return button;
    }

}
