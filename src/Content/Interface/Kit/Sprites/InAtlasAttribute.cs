namespace Content.Interface.Kit;

/// <summary>Puts the <see cref="Art"/> in a class's public static fields, single or in arrays, into the atlas.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class InAtlasAttribute : Attribute;
