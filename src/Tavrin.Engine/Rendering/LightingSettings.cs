namespace Tavrin.Engine;

/// <summary>Stands for the settings with which some light was baked. Drawing does not need them.</summary>
public sealed class LightingSettings : Asset;
