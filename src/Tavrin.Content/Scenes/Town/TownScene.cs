namespace Tavrin.Content;

/// <summary>All that is seen of the town. It is loaded while the player visits.</summary>
public static class TownScene
{
    public const string Name = "Community";

    public static IEnumerable<SceneObject> Build() => [];
}
