namespace Tavrin.DevTools;

/// <summary>The rules of one topic. The <c>check</c> verb finds every subclass by itself.</summary>
public abstract partial class ContentRules
{
    private List<string> problems = [];

    public static IEnumerable<ContentRules> FindAll() => typeof(ContentRules).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (ContentRules)Activator.CreateInstance(type)!);

    internal void Run(List<string> found)
    {
        problems = found;
        try
        {
            Check();
        }
        catch (Exception exception)
        {
            problems.Add($"{GetType().Name} could not finish: {exception}");
        }
    }

    /// <summary>Runs in a world that has the content but no scene; <see cref="Blueprints"/> has the objects.</summary>
    protected abstract void Check();

    /// <summary>Reports the problem unless the condition holds, and returns the condition.</summary>
    protected bool Require(bool holds, string subject, string problem)
    {
        if (!holds)
            problems.Add($"{subject}: {problem}");
        return holds;
    }

    protected bool Require(bool holds, BaseConfig row, string problem) =>
        Require(holds, $"{row.GetType().Name} {row.id}", problem);
}
