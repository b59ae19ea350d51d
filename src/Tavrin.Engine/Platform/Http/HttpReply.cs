namespace Tavrin.Engine;

/// <summary>What a server answered.</summary>
public sealed record HttpReply(string Body, int Status = 200);
