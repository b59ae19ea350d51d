namespace Tavrin.Content;

/// <summary>A place where videos are offered, with its seconds of cool-down and its daily limit; 0 is none.</summary>
public sealed record AdPlacement(string Id, float Interval = 180f, int Times = 3);
