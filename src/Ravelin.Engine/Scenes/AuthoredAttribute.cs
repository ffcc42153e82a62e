namespace Ravelin.Engine.Scenes;

/// <summary>Marks a non-public field as authored, so that copies of a template take it over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which copies of a template leave at its default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute;
