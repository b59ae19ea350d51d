namespace Tavrin.Game;

/// <summary>The chains that missions belong to; there is only the one.</summary>
public enum TaskCategory
{
    None = 0,
    Normal = 1,
}
