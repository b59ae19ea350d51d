namespace Tavrin.Game;

public sealed partial class Net
{
    /// <summary>A routine with a result: it runs another one and keeps the value that this yields last.</summary>
    public sealed class Task<T>(IEnumerator target) : IEnumerator
        where T : class
    {
        public T? result { get; private set; }

        public object? Current => target.Current;

        public bool MoveNext()
        {
            // A result is nothing that the engine could wait for, so it is kept and stepped past.
            while (target.MoveNext())
            {
                result = target.Current as T;
                if (result is null)
                    return true;
            }

            return false;
        }

        public void Reset() => target.Reset();
    }
}
