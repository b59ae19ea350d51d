namespace Tavrin.Engine;

/// <summary>A scene object or one of its components, for code that needs only the object.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
