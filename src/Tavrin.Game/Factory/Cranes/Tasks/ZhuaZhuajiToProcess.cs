namespace Tavrin.Game;

/// <summary>Drives to the chosen pit and carries one grab to its machine.</summary>
public sealed class ZhuaZhuajiToProcess : BaseActionTask<Zhuazhuaji>
{
    protected override IEnumerator Todo()
    {
        yield return agent.MoveToPool();
        yield return agent.ToProcess();
        EndAction();
    }
}
