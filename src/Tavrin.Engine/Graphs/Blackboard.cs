namespace Tavrin.Engine;

/// <summary>The named variables that the tasks of one running graph share.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> variables = [];

    public Parameter<T> Variable<T>(string name) =>
        (Parameter<T>)(variables.TryGetValue(name, out object? known) ? known : variables[name] = new Parameter<T>());

    public void Set<T>(string name, T value) => Variable<T>(name).Value = value;

    internal void Clear() => variables.Clear();
}

/// <summary>A value that a task reads or writes: a constant of its own, or a blackboard's variable.</summary>
public sealed class Parameter<T>
{
    public T? Value { get; set; }

    public static implicit operator Parameter<T>(T constant) => new() { Value = constant };
}
