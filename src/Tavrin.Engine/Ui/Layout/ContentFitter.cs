namespace Tavrin.Engine;

/// <summary>Sizes its rectangle to the preferred size of its label or layout. A parent's layout does that itself.</summary>
public sealed class ContentFitter : LayoutComponent
{
    public bool FitWidth { get; set => SetAndRelayout(ref field, value); }

    public bool FitHeight { get; set => SetAndRelayout(ref field, value); }

    internal void Fit(int axis)
    {
        bool placedByParent = Transform.Parent?.Get<LayoutGroup>() is { Enabled: true } && LayoutGroup.Places(UiRect);
        if ((axis == 0 ? FitWidth : FitHeight) && !placedByParent)
            UiRect.DriveSize(axis, UiLayout.Measure(UiRect, axis).Preferred);
    }
}
