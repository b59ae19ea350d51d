/*
 * Finds a factory by its class, giving the first match or null.
 */
namespace Tavrin.Game;

/// <summary>Holds the plant's factories.</summary>
public sealed class FactoryManager : MonoManager<FactoryManager>
{
    public Factory[] factories = [];

    public T? GetFactory<T>()
        where T : Factory => factories.OfType<T>().FirstOrDefault();
}
