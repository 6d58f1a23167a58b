namespace Engine.Assets.Storage;

/// <summary>How values of a type are copied and stored.</summary>
enum ValueKind
{
    /// <summary>Numbers, enumerations and structs without references: plain bytes.</summary>
    Plain,
    Text,
    Curve,

    /// <summary>An object, component or asset, or an interface that one implements.</summary>
    Reference,

    /// <summary>A delegate to methods of components in the same tree.</summary>
    Call,
    Nullable,
    Array,
    List,
    Dictionary,

    /// <summary>A class or struct of further authored members.</summary>
    Record,
}
