namespace Tavrin.Game;

public sealed partial class AdTips
{
    /// <summary>One bubble: its look, how long it has been up, and the offer that a tap on it opens.</summary>
    public abstract class Info
    {
        public SceneObject node = null!;

        /// <summary>The share of its time that is left.</summary>
        public Slider? timeSlider;

        /// <summary>Not read: the bubbles take turns at the pace of their <see cref="AdTips"/>.</summary>
        public int beginInterval;

        /// <inheritdoc cref="beginInterval"/>
        public int interval;

        public float displayTime;

        [Transient] public float t2;
        [Transient] public Button? btn;
        [Transient] public int times;
        [Transient] public bool isShow;
        [Transient] public Action? onHide;

        /// <summary>The kind of offer, which <see cref="LimitADPanel"/> is opened with.</summary>
        public abstract string type { get; }

        private static int Level => GameData.Instance.level;

        public virtual bool Can() => Level > 1;

        public virtual void OnClick()
        {
            Hide();
            UIManager.Instance.Show<LimitADPanel>(UILayer.Panel, useMask: true, useInstance: true, exclusive: true, type);
        }

        public void Show(float displayTime)
        {
            this.displayTime = displayTime;
            t2 = 0f;
            node.Active = true;
            times++;
            isShow = true;
            timeSlider?.Value = 0f;
            // A template may have bound the button already.
            if (btn is null && node.GetInChildren<Button>() is { } button)
            {
                btn = button;
                if (!btn.OnClick.IsBoundTo(OnClick))
                    btn.OnClick.AddListener(OnClick);
            }
        }

        public void Hide()
        {
            node.Active = false;
            isShow = false;
            Action? hidden = onHide;
            onHide = null;
            hidden?.Invoke();
        }

        public void OnUpdate()
        {
            if (!isShow)
                return;

            t2 += Time.Delta;
            timeSlider?.Value = 1f - t2 / displayTime;
            if (displayTime < t2)
                Hide();
        }
    }
}
