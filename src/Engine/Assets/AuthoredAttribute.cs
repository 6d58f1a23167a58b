namespace Engine.Assets;

/// <summary>
/// Marks a field or property that templates set, bundles store and copies carry over. On a plain class or struct it
/// marks every field.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class AuthoredAttribute : Attribute
{
    /// <summary>Whether the content build accepts null here. A nullable member is optional anyway.</summary>
    public bool Optional { get; init; }
}
