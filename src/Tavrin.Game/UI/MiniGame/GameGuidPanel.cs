namespace Tavrin.Game;

/// <summary>The rules of the mini-game. Before the first game ever, closing it starts the stage.</summary>
public sealed class GameGuidPanel : BaseUI
{
    private Action? m_callback;

    public override void OnShow(object? param) => m_callback = param as Action;

    public override void OnHide()
    {
        Action? callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }
}
