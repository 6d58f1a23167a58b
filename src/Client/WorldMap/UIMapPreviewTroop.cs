namespace Client.WorldMap;

/// <summary>A troop's token away from the battle: on a map preview, or on its card.</summary>
public sealed class UIMapPreviewTroop : SceneComponent
{
    public const int Enemy = 0;
    public const int Ally = 1;
    public const int Own = 2;

    [Authored]
    internal TokenBloodBar m_blood = null!;

    [Authored]
    internal TokenLevel? m_lv;

    [Authored]
    internal TokenQuality? m_quality;

    [Authored]
    internal TokenStar? m_star;

    public void SetPreviewTroop(int type, int unitId, int lv, int star)
    {
        var conf = Conf.GetInstance();
        m_quality?.SetQuality(conf.UnitInfo.FindById(unitId)?.Quality ?? 0);
        m_blood.SetIcon(conf.UnitModel.Find(unitId, lv)?.UnitTag ?? "");
        m_blood.SetAliance(type != Enemy, type == Ally);
        m_lv?.SetLevel(lv);
        m_star?.SetStar(star);
        SetBloodBar(1);
    }

    /// <summary>The first map's windows know only the side: an enemy's token, or else the player's own.</summary>
    public void SetPreviewTroop(bool red, int unitId, int lv) => SetPreviewTroop(red ? Enemy : Own, unitId, lv, 0);

    public void SetBloodBar(float length) => m_blood.SetBloodLength(Scalar.Clamp01(length));
}
