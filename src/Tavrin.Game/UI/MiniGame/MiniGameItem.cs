namespace Tavrin.Game;

/// <summary>One slot of the strip: where its piece sits, and a tap that selects it.</summary>
public sealed class MiniGameItem : Component
{
    public SceneObject m_selectFlagNode = null!;

    /// <summary>The slot's place in the world.</summary>
    public Transform m_pos = null!;

    public int index;

    private Action<int>? m_onClick;

    public Vector3 pos => m_pos.Position;

    public void Init(int index, Action<int> onClick) => (this.index, m_onClick) = (index, onClick);

    public void OnClick() => m_onClick?.Invoke(index);

    /// <summary>A selected slot looks no different.</summary>
    public void SetSelectFlag(bool selected)
    {
    }
}
