namespace Griddle.Game.DevScenes;

/// <summary>Marks a property for a button in an editor's inspector; nothing in the game reads it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class EditorButtonAttribute : Attribute;
