namespace Tavrin.Game;

/// <summary>The questions that a <see cref="MessageBox"/> can ask.</summary>
public enum MessageBoxType
{
    MiniGame = 0,
}
