/*
 * Holds the clip names that GunDrill pairs up for two gunners, so that a name is spelt in one
 * place.
 */
namespace ZRGame.Presentation.Models.Kinds;

/// <summary>The clips of a gun's crew.</summary>
public static class CrewClips
{
    /// <summary>
    /// GunDrill gives the gunners different firing clips: Light pairs Fire2 with Fire1, and Heavy
    /// the reverse.
    /// </summary>
    public const string Fire1 = "Infantry_TDF_ArtyF_AA_Fire01";
    public const string Fire2 = "Infantry_TDF_ArtyF_AA_Fire02";
    public const string Fire3 = "Infantry_TDF_ArtyF_AA_Fire03";
    public const string Push = "Infantry_TDF_ArtyF_AA_Forward01";
    public const string Walk = "Infantry_TDF_ArtyF_AA_Forward02";
    public const string Prepare1 = "Infantry_Prepare01";
    public const string Prepare2 = "Infantry_Prepare02";
    public const string Prepare3 = "Infantry_Prepare03";
    public const string Prepare4 = "Infantry_Prepare04";
    public const string Seated = "Infantry_AA_37mmFlak_Driver01";
}
