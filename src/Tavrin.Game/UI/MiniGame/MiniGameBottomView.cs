namespace Tavrin.Game;

/// <summary>The strip of slots under the board. It places the board's slots where its widgets stand.</summary>
public sealed class MiniGameBottomView : Component
{
    public MiniGame m_miniGame = null!;

    /// <summary>The strip, laid out before the slots are read.</summary>
    public UiRect m_ui = null!;

    public MiniGameItem[] m_cells = [];

    public int selected = -1;

    public Action<int>? onSelected;

    public MiniGame miniGame => m_miniGame;

    public void Init(Action<int>? onSelected)
    {
        this.onSelected = onSelected;
        selected = -1;
        for (int i = 0; i < m_cells.Length; i++)
            m_cells[i].Init(i, OnSelected);

        m_miniGame.Init(m_cells.Length);
        UiLayout.RebuildNow(m_ui);
        for (int i = 0; i < m_cells.Length; i++)
            m_miniGame.SetCellPos(m_cells[i].pos, i);
    }

    public void OnSelected(int index)
    {
        if (index == selected)
            return;

        selected = index;
        foreach (MiniGameItem cell in m_cells)
            cell.SetSelectFlag(cell.index == index);
        onSelected?.Invoke(index);
    }

    public void RefreshSelectedFlag() => OnSelected(-1);
}
