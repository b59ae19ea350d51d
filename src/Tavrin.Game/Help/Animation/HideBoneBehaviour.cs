namespace Tavrin.Game;

/// <summary>On entering a state, shows the switchable nodes that it names and hides the rest.</summary>
public sealed class HideBoneBehaviour : StateBehaviour
{
    /// <summary>The switchable nodes, as paths from the animator's object.</summary>
    public string[] m_conditionShowNodeNames = [];

    public Congfig[] m_cfgs = [];

    private Transform?[]? m_conditionShowNodes;

    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        m_conditionShowNodes ??= Array.ConvertAll(m_conditionShowNodeNames, path => animator.Transform.Find(path));
        string[] shown = Array.Find(m_cfgs, config => config.aniStateName == state.Name)?.nodeNames ?? [];
        for (int i = 0; i < m_conditionShowNodes.Length; i++)
            m_conditionShowNodes[i]?.Object.Active = shown.Contains(m_conditionShowNodeNames[i]);
    }

    /// <summary>The nodes that one state shows.</summary>
    public sealed record Congfig(string aniStateName, params string[] nodeNames);
}
