namespace ZRGame.Downloads;

/// <summary>Decides what becomes of a wanted bundle that the installed package already holds.</summary>
public enum ContentPlatform
{
    /// <summary>The package is not consulted; the bundle is downloaded.</summary>
    Desktop,

    /// <summary>The bundle is read from the package where it lies.</summary>
    IPhone,

    /// <summary>The bundle is copied out of the package.</summary>
    Android,
}
