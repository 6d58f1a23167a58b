namespace Client.Technology.Tree;

/// <summary>
/// The signs of the four unit classes on the research pages' and the forming screen's buttons: a stem each, drawn by
/// the content build as the stem and "1" for the class on show and the stem and "2" for the others.
/// </summary>
public static class ClassSigns
{
    public const string Infantry = "icon_lightunits _xiao_";
    public const string Armour = "icon_armor_xiao_";
    public const string Artillery = "icon_artillery_xiao_";
    public const string Air = "icon_aircraft_xiao_";

    public static string Shown(string stem) => stem + "1";

    public static string Other(string stem) => stem + "2";
}
