namespace Tavrin.Engine;

/// <summary>The languages that a player's computer is recognised to be set to, whatever the region or script.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    Chinese,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Thai,
    Turkish,
    Vietnamese,
}
