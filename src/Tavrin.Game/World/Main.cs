namespace Tavrin.Game;

/// <summary>The main scene's entry component: it drives the managers for as long as the scene lives.</summary>
public sealed class Main : Component
{
    protected override void OnStarted() => Managers.Instance.Init();

    protected override void Update() => Managers.Instance.Update();

    protected override void OnDestroyed() => Managers.Instance.Destory();
}
