namespace Tavrin.Engine;

/// <summary>A GET, or a POST when it carries a form.</summary>
public sealed record HttpRequest(Uri Url, IReadOnlyDictionary<string, string>? Form, TimeSpan Timeout);
