namespace Tavrin.Content;

/// <summary>What can be said of any widget after it is built. Each returns the widget, so that they chain.</summary>
public static partial class Modifiers
{
    extension<T>(T widget)
        where T : ISceneNode
    {
        /// <summary>The name that the driver and animation clips find it by.</summary>
        public T Named(string name) => widget.With(_ => widget.Object.Name = name);

        public T Hidden() => widget.With(_ => widget.Object.Active = false);

        public T Holding(params IEnumerable<ISceneNode> children) =>
            widget.With(_ => widget.Object.With(children.Select(child => child.Object)));

        /// <summary>Gives it a background, or another one. Pointers stop there.</summary>
        public T Skinned(Sprite skin) => widget.With(_ => Ensure<Image>(widget).Sprite = skin);

        public T Tinted(Color color) => widget.With(_ => widget.Object.Require<Graphic>().Color = color);

        /// <summary>Pointers pass through it and all that it holds.</summary>
        public T Untouchable() => widget.With(_ => Ensure<CanvasGroup>(widget).BlocksHits = false);

        /// <summary>Plays one of the <see cref="Motions"/> whenever it is shown.</summary>
        public T Moving(AnimatorController motion) => widget.With(_ => Ensure<Animator>(widget).Controller = motion);

        /// <summary>For the settings that have no modifier of their own.</summary>
        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    private static TComponent Ensure<TComponent>(ISceneNode widget)
        where TComponent : Component, new() => widget.Object.Get<TComponent>() ?? widget.Object.Add<TComponent>();
}
