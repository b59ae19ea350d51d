namespace Tavrin.Framework;

/// <summary>One line of the <see cref="Toast"/>.</summary>
public class ToastItem : Component
{
    /// <summary>Its clip plays when the line is activated.</summary>
    public Animator m_animation = null!;

    public Label m_text = null!;

    /// <summary>Seconds for which the line stays: as long as its clip.</summary>
    public virtual float length => m_animation.State?.Clip?.Length ?? 0f;

    public virtual void SetMsg(string? tip) => m_text.Text = tip ?? "";
}
