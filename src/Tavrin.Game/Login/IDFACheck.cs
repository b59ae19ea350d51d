namespace Tavrin.Game;

/// <summary>Holds the place of the advertising consent: it only shows its text, for one step.</summary>
public sealed class IDFACheck : Launcher.Task
{
    public override IEnumerator Execute()
    {
        Loading.SetStepInfo("IDFA Check...");
        yield return null;
    }
}
