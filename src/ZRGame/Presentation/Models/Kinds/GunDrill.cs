using static ZRGame.Presentation.Models.Kinds.CrewClips;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>What two gunners play through the three steps of opening or closing their gun, and once it is ready.</summary>
public sealed record GunDrill(GunDrill.Pair?[] Opening, GunDrill.Pair Ready, GunDrill.Pair?[] Closing)
{
    public static readonly Pair Walking = new(Walk, Walk);

    /// <summary>The gunners lift the trails and change places.</summary>
    public static readonly GunDrill Light = new(
        [null, new(Prepare3, Prepare4), Walking],
        new(Fire2, Fire1),
        [Walking, new(Prepare4, Prepare3), null]
    );

    /// <summary>The gunners walk to their places, work there together, and walk back.</summary>
    public static GunDrill Heavy(string opening, string closing) =>
        new([Walking, new(opening, opening), Walking], new(Fire1, Fire2), [Walking, new(closing, closing), Walking]);

    public sealed record Pair(string First, string Second);
}
