namespace Tavrin.Engine;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad : Wait
{
    internal SceneLoad()
    {
    }

    /// <summary>While false, the scene is built but kept from coming to life.</summary>
    public bool AllowActivation { get; set; } = true;

    public Scene? Scene { get; internal set; }

    public override bool IsDone => Scene is not null;
}
