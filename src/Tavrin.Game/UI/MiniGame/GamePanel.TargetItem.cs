/*
 * Keeps one target's count and its display in step. Refresh clears and fills the targets for a
 * stage, and OnComposite then raises current on each matching merge.
 */
namespace Tavrin.Game;

public sealed partial class GamePanel
{
    /// <summary>One target of the stage banner: the piece, how many merges it needs, and how many it has had.</summary>
    public sealed class TargetItem
    {
        public SceneObject m_node = null!;
        public Label m_targetInfo = null!;
        public Image m_icon = null!;
        public SceneObject m_flag = null!;
        public SceneObject? m_effect;

        public int id;
        public int target;
        public bool active;

        private int merged;

        /// <summary>
        /// Setting it redraws the count and the flag from target: with a target of 2, the second
        /// merge shows "2/2" and raises the flag.
        /// </summary>
        public int current
        {
            get => merged;
            set
            {
                merged = value;
                m_targetInfo.Text = $"{merged}/{target}";
                m_flag.Active = merged >= target;
            }
        }

        public void Init(int id, int target)
        {
            (this.id, this.target, active) = (id, target, true);
            // Must follow the assignment of target, which the setter reads.
            current = 0;
            m_icon.Sprite = Resources.Load<Sprite>(ConfigMgr.Instance.GetConfig<RecycleItemConfig>(id)?.icon ?? "");
            m_node.Active = true;
            // Switched off so that PlayEffect can start it again in the next stage.
            if (m_effect is not null)
                m_effect.Active = false;
        }

        public void Clear()
        {
            active = false;
            m_node.Active = false;
        }

        public void PlayEffect()
        {
            if (m_effect is { Active: false } effect)
                effect.Active = true;
        }
    }
}
