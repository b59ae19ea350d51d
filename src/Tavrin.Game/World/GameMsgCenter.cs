namespace Tavrin.Game;

/// <summary>A separate hub for the game's messages. The shared one is reached through <see cref="Hub"/>.</summary>
public sealed class GameMsgCenter : MsgCenter<MsgType>;
