namespace Wardlight.Engine;

/// <summary>
/// Marks a component's field as one that a template sets and a clone takes over; its other fields start fresh.
/// The value is copied deeply, and references into the cloned subtree point into the copy.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;

/// <summary>Marks a class whose instances clones share and never copy, as they do with assets.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
