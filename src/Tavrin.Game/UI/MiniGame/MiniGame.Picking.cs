/*
 * Turns presses into moves. MouseDown lights and remembers a piece, and Click sends it to the
 * first free slot if the release hits the same piece. Merge then looks for three in a row before
 * the row is checked for being full. Init must have run first, as it makes the slots and the
 * property block used for the glow.
 */
namespace Tavrin.Game;

public sealed partial class MiniGame
{
    private const float HighlightStrength = 1f;

    /// <summary>The pointer went down: the piece under it lights up.</summary>
    public void MouseDown(Vector2 screenPos)
    {
        Unselect();
        if (PieceAt(screenPos) is not { } item || item.m_renderer is not { } renderer)
            return;

        m_selectItem = item;
        // Only W changes; the other three components keep the renderer's own values.
        Vector4 rim = renderer.GetProperty(PropertyBlock.Rim);
        m_materialPropertyBlock!.Set(PropertyBlock.Rim, rim with { W = HighlightStrength });
        renderer.SetProperties(m_materialPropertyBlock);
    }

    /// <summary>The pointer came up: the piece pressed goes to the row if the pointer is still over it.</summary>
    public void Click(Vector2 screenPos)
    {
        // Kept aside because Unselect forgets it. The glow goes whatever the release hits, which
        // the panel relies on for releases off the board.
        GameItem? pressed = m_selectItem;
        Unselect();
        if (pressed is not null && PieceAt(screenPos) == pressed)
            OnSelectedItem(pressed);
    }

    /// <summary>
    /// Pieces already in slots are not found, since Hold turned their colliders off.
    /// </summary>
    private GameItem? PieceAt(Vector2 screenPos)
    {
        if (!Physics.Raycast(m_selectCamera.ScreenToRay(screenPos), out RayHit hit, RayLength, m_layer))
            return null;

        SceneObject hitObject = hit.Collider.Object;
        return items.Find(item => item.obj == hitObject);
    }

    private void Unselect()
    {
        m_selectItem?.m_renderer?.SetProperties(null);
        m_selectItem = null;
    }

    private void OnSelectedItem(GameItem item)
    {
        if (m_isEnd || m_cells is null)
            return;

        // The row is always filled from its start, so the first empty slot follows the last piece.
        Cell? free = Array.Find(m_cells, cell => cell.item is null);
        if (free is null)
            return;

        free.item = item;
        item.Hold();
        item.Fly(StartRoutine(MoveToCellAnimation(item, free, m_moveSpeed)));
        // Merging comes before the count, so a piece that takes the last slot but completes a
        // triple keeps the game going.
        Merge();

        if (GetEmptyCellCount() == 0)
        {
            m_isEnd = true;
            onEnd?.Invoke(false);
        }
        else
        {
            m_isEnd = false;
        }
    }

    /// <summary>
    /// Counts equal neighbours from the left. Pieces 4, 4, 2, 2, 2 give runs of 1, 2, 1, 2, 3, so
    /// the last three slots merge.
    /// </summary>
    private void Merge()
    {
        Cell[] cells = m_cells!;
        int run = cells[0].item is null ? 0 : 1;
        for (int i = 1; i < cells.Length; i++)
        {
            GameItem? item = cells[i].item;
            if (item is null)
                run = 0;
            else if (cells[i - 1].item is not { } before || before.id != item.id)
                run = 1;
            else
                run++;

            if (run < 3)
                continue;

            GameItem first = cells[i - 2].item!, middle = cells[i - 1].item!;
            StartRoutine(CompositeAnimation(first, middle, item!));
            // Freed before the slide ends, so new pieces can take these slots meanwhile.
            cells[i - 2].item = cells[i - 1].item = cells[i].item = null;
            run = 0;
            onComposite?.Invoke(middle.id);
        }
    }
}
