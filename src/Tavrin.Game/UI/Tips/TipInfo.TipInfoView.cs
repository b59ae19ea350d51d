namespace Tavrin.Game;

public sealed partial class TipInfo
{
    /// <summary>The box of one kind of tip, with the pointer that joins it to what it is about.</summary>
    public abstract class TipInfoView
    {
        /// <summary>Anchored and pivoted at the middle.</summary>
        public UiRect contentNode = null!;

        /// <summary>A child of the box that points down.</summary>
        public UiRect arrows = null!;

        /// <summary>The margins kept from the panel's sides and from its top.</summary>
        public Vector2 padding;

        public SceneObject rootNode => contentNode.Object;

        public abstract Type infoType { get; }

        public virtual void RefreshInfo(int id)
        {
        }

        /// <summary>Puts the box above the anchor, or below it where there is no room, and within the panel's sides.</summary>
        public void CalculatePos(UiRect panel, UiRect anchor)
        {
            UiLayout.RebuildNow(contentNode);
            Rect room = panel.Rect;
            Vector2 half = contentNode.Size / 2f;
            Vector3 target = anchor.TransformPoint(new Vector3(anchor.Rect.Center, 0f));
            Vector3 point = panel.InverseTransformPoint(target);

            float distance = anchor.Size.Y / 2f + arrows.Size.Y + half.Y;
            bool below = point.Y + distance + half.Y > room.Max.Y - padding.Y;
            float x = point.X > room.Center.X
                ? MathF.Min(point.X, room.Max.X - padding.X - half.X)
                : MathF.Max(point.X, room.X + padding.X + half.X);
            contentNode.AnchoredPosition = new Vector2(x, below ? point.Y - distance : point.Y + distance);

            arrows.AnchorMin = arrows.AnchorMax = new Vector2(0.5f, below ? 1f : 0f);
            arrows.LocalScale = new Vector3(1f, below ? -1f : 1f, 1f);
            arrows.AnchoredPosition = new Vector2(contentNode.InverseTransformPoint(target).X, 0f);
        }
    }
}
