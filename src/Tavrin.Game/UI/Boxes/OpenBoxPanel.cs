namespace Tavrin.Game;

/// <summary>Opens boxes. It is given a card pool, their number and a <c>Func&lt;int, bool&gt;</c> that takes them.</summary>
public sealed class OpenBoxPanel : BaseUI;
