namespace Engine.Assets.Storage;

/// <summary>Where a stored reference leads.</summary>
enum ReferenceTag : byte
{
    /// <summary>An object or component of the same tree, by its number.</summary>
    Tree,

    /// <summary>An asset of the same bundle, by its number.</summary>
    SameBundle,

    /// <summary>An asset of another bundle, by bundle name and path.</summary>
    OtherBundle,
}
