namespace Tavrin.Game;

/// <summary>Sound, language and the account.</summary>
public sealed class SettingPanel : BaseUI;
