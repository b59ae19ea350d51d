namespace Tavrin.Engine;

/// <summary>Marks a component's non-public field as a setting, so that clones get it too.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SettingAttribute : Attribute;

/// <summary>Marks a field as run-time state, which is neither cloned nor saved.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a class whose instances clones refer to instead of copying.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
