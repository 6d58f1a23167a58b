/*
 * Supplies the pictures, sounds, animations and battle staging of a unit. Quality sprites are
 * picked from arrays indexed by GetQuality, mostly through ByQuality, and the staging comes from
 * the BattleShow row for the unit's level. What happens when an entry is missing differs by
 * getter, so check the fallback before sharing code between them.
 */
using Client.Troops.Items;
using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

public sealed partial class Unit2ConfItem
{
    BattleUnitShowItem BattleShow => AtLevel(Tables.BattleUnitShow.GetItemByIdLv);

    public string GetUnitTypeFeatures() => Words.GetUnitTypeFeatures(m_unitId, ModifyLevel);

    public string GetUnitSpecialModelState() => Model.SpecialModel;

    public float[] GetTextureCutOffset() => Model.ModelTexCut;

    public string GetBlueprintTexture() => Info.BluePrintChest;

    /// <summary>
    /// A unit without a row has no voice and gives an empty name.
    /// </summary>
    public string GetSelectedTroopsVoice() => Tables.BaseSelectTroopsVoice.IndexUnitId.Find(m_unitId)?.VoiceName ?? "";

    /// <summary>
    /// Falls back to the first texture where the other quality pictures fall back to an empty name.
    /// </summary>
    public string GetQualityTexture() =>
        QualitySprites.Texture.ElementAtOrDefault(GetQuality()) ?? QualitySprites.Texture[0];

    public string GetQualityIcon() => ByQuality(QualitySprites.Icon);

    public string GetQualitySmallIcon() => ByQuality(QualitySprites.SmallIcon);

    public string GetQualityBackground() => ByQuality(QualitySprites.Background);

    public string GetQualityBigIcon() => ByQuality(QualitySprites.BigIcon);

    public string GetQualityResearchIcon() => ByQuality(QualitySprites.Research);

    public string GetQualityResearchIcon2() => ByQuality(QualitySprites.Research2);

    /// <summary>
    /// A quality past the end gives an empty string, but a null entry inside the array reaches the
    /// caller as null.
    /// </summary>
    public string? GetQualityGuillocheIcon() =>
        GetQuality() < QualitySprites.Guilloche.Length ? QualitySprites.Guilloche[GetQuality()] : "";

    public string GetQualityExpIcon() => ByQuality(QualitySprites.Exp);

    public string? GetAllianceTexture() =>
        GetAlliance() switch
        {
            ZREnum.Alliance.Allied => "icon_mjundejun_02",
            ZREnum.Alliance.German => "icon_mjundejun_01",
            _ => null,
        };

    /// <summary>
    /// Goes from unit to group to icon. A unit missing from the map yields group 0, and the icon is
    /// then sought under 0.
    /// </summary>
    public string GetUnitGroupExpIcon() =>
        UIUnitElitePoints.Icons.GetValueOrDefault(GetUnitIdToGroup().GetValueOrDefault(m_unitId), "");

    public List<string> GetUnitAnimationNameList() => ClipNames(Showcase.AnimationName);

    public List<string> GetUnitAnimationLoopList() => [.. Showcase.AnimationLoop];

    public List<string> GetUnitAnimationDelayList() => [.. Showcase.AnimationDelay];

    public List<float> GetUnitHighModelShowOffset() => ShowOffset();

    public string GetBattleCameraAnchor() => BattleShow.BattleCameraAnchor;

    public string GetBattleMoveAnchor() => BattleShow.BattleMoveAnchor;

    public float GetBattleCameraFov() => BattleShow.BattleCameraFov;

    public List<string> GetBattleAnimationNameList() => ClipNames(BattleShow.AnimationName);

    public List<string> GetBattleAnimationLoopList() => [.. BattleShow.AnimationLoop];

    public List<string> GetBattleAnimationDelayList() => [.. BattleShow.AnimationDelay];

    /// <summary>
    /// This and the next four getters pass on what the row gives and make no copy here, so treat
    /// the lists as read-only.
    /// </summary>
    public List<string[]> GetBattleEffectName() => BattleShow.EffectName;

    public List<string[]> GetBattleEffectAnchor() => BattleShow.EffectAnchor;

    public List<float[]> GetBattleEffectDelay() => BattleShow.EffectDelay;

    public List<string[]> GetBattleAudioName() => BattleShow.AudioName;

    public List<string[]> GetBattleAudioAnchor() => BattleShow.AudioAnchor;

    /// <summary>
    /// One empty string stands for no clips, so it becomes an empty list; empty names among others
    /// are kept.
    /// </summary>
    static List<string> ClipNames(string[] names) => names is [""] ? [] : [.. names];

    /// <summary>
    /// ElementAtOrDefault covers a quality below or beyond the array, and the ?? covers a null
    /// entry as well.
    /// </summary>
    string ByQuality(string[] sprites) => sprites.ElementAtOrDefault(GetQuality()) ?? "";
}
