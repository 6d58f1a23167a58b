namespace Client.Cards.Lottery;

/// <summary>The pictures of a chest kind, by its number from 1, that the content build makes and the lottery shows.</summary>
public static class ChestKindPictures
{
    /// <summary>The kind's insignia, a sprite.</summary>
    public static string Insignia(int kind) => $"dt_yanjiudian_{kind}";

    /// <summary>The insignia of a kind still locked.</summary>
    public static string LockedInsignia(int kind) => $"{Insignia(kind)}_1";

    /// <summary>The texture that the kind's case is filmed into, which its item shows.</summary>
    public static string View(int kind) => $"Briefbag_0{kind + 2}";

    /// <summary>Where <see cref="View"/> lies among the built-in resources.</summary>
    public static string ViewPath(int kind) => $"Texture/{View(kind)}";
}
