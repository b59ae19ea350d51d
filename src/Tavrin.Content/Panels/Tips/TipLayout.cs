using static Tavrin.Content.Widgets;

namespace Tavrin.Content;

/// <summary>The look of the <see cref="TipInfo"/>: a speech bubble, which a tap anywhere closes.</summary>
public static class TipLayout
{
    private const float BoxWidth = 680f;
    private const float PictureSize = 120f;

    // The texts of a boost come a step after its box is placed, so the box cannot wait to be sized by them.
    private const float BoostHeight = 170f;

    public static SceneObject Build() => Panel<TipInfo>(panel =>
    {
        panel.infoViews = [Stock<TipInfo.ItemTipInfo>(), Stock<TipInfo.MaterialTipInfo>(), Boost()];
        return Tappable(Node(CloseButtonName).Covering(), panel.Hide).Named(CloseButtonName)
            .With(button => button.HasTransition = false).Holding(panel.infoViews.Select(view => view.rootNode));
    });

    private static TView Stock<TView>()
        where TView : TipInfo.StockTipInfo, new()
    {
        var view = new TView
        {
            icon = Icon(PictureSize),
            name = Label(Style.Heading),
            owned = Label(Style.Gain),
            info = Label(Style.Body with { Size = 34f }),
        };
        return Bubble(view, Row(view.icon, Lines(view.name, view.owned)), Divider(), Lines(view.info));
    }

    private static TipInfo.BuffInfo Boost()
    {
        var view = new TipInfo.BuffInfo
        {
            speedBonusNode = Look(Icons.Speed, Text.SpeedBoostName, Text.SpeedBoostInfo),
            incomeBonusNode = Look(Icons.Income, Text.IncomeBoostName, Text.IncomeBoostInfo).Hidden(),
        };
        return Bubble(view, view.speedBonusNode, view.incomeBonusNode);

        static SceneObject Look(string icon, Caption name, Caption info) =>
            Row(Icon(icon, PictureSize), Lines(Label(name, Style.Heading), Label(info, Style.Note))).Height(BoostHeight);
    }

    private static SceneObject Lines(params Label[] labels) =>
        Column(labels.Select(label => label.Aligned(Alignment.Left).Grow())).Spaced(Gap.None);

    private static TView Bubble<TView>(TView view, params ISceneNode[] content)
        where TView : TipInfo.TipInfoView
    {
        // The pointer's root covers the bubble's outline, so that the two read as one shape.
        Vector2 size = Skins.Pointer.Size;
        view.arrows = Picture(Skins.Pointer).Sized(size.X, size.Y).Pinned(Alignment.Bottom).UiRect;
        view.arrows.Pivot = new Vector2(0.5f, 1f - (Skins.Line + 1f) / size.Y);
        view.padding = new Vector2(Gap.Tiny, Gap.Medium);
        view.contentNode = (UiRect)Column([.. content, view.arrows]).Named(typeof(TView).Name).Skinned(Skins.Bubble)
            .Padded(new Padding(Gap.Large, Gap.Medium)).Spaced(Gap.Small).Width(BoxWidth).Pinned(Alignment.Center)
            .Hidden().Transform;
        return view;
    }
}
