namespace Tavrin.Framework;

/// <summary>Provides the component behind a scene singleton or scene manager that has no live instance.</summary>
internal static class SceneInstance
{
    public static T FindOrSpawn<T>()
        where T : Component, new() => Scenes.Find<T>() ?? SceneObject.Spawn(typeof(T).Name).Add<T>();
}
