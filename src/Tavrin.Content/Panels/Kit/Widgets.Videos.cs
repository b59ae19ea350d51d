namespace Tavrin.Content;

public static partial class Widgets
{
    public static AdButton VideoButton(AdPlacement placement, Action reward, Caption caption) =>
        VideoButton(placement, reward, Label(caption, Style.Action));

    /// <summary>Earns a reward for a video or a ticket. Its countdown and its count for the day stick out at the top.</summary>
    public static AdButton VideoButton(AdPlacement placement, Action reward, params IEnumerable<ISceneNode> content)
    {
        const float Overhang = 26f;
        var button = new ThickAdButton { m_adID = placement.Id, m_interval = placement.Interval, m_times = placement.Times };
        button.m_OnClick.Bind(reward);
        SceneObject cooling = Stack(
            Icon(Icons.Clock),
            Badge(button.m_timeText = Label(Style.Tag), Style.Secondary).Pinned(Alignment.Top, 0f, Overhang + 24f));

        // The ticket may show during the cool-down, and then lies over the clock.
        SceneObject sign = Stack(
            button.m_timeNode = cooling.Hidden(),
            button.m_clickNode = Icon(Icons.Video).Object,
            button.m_couponNode = Stack(
                Icon(Icons.AdTicket, 84f),
                (button.m_couponText = Label(Style.Tag)).Pinned(Alignment.BottomRight, 4f, 0f)).Hidden());

        SceneObject face = Row([sign.MinWidth(IconSize), .. content]).Padded(Gap.Medium).Skinned(Style.Reward.Button);
        if (placement.Times > 0)
        {
            face.Holding(Badge(button.m_timesText = Label(Style.Tag), Style.Brand)
                .Pinned(Alignment.TopRight, Gap.Tiny, Overhang));
        }

        return face.Add(button).Named(NameOf(reward) ?? nameof(AdButton)).Height(ButtonHeight).MinWidth(ButtonWidth);
    }
}
