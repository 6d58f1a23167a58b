namespace Client.UI.Views;

/// <summary>What a screen can ask about a unit at one step. A rule about a step that does not exist answers false.</summary>
public interface IUnit2ConfItem : IModelStepConfItem
{
    int GetUnitId();
    int GetUnitGroupId();
    int GetGrade();
    int GetReform();
    int GetStar();
    int GetSlotType();
    bool CanOwned();
    IUnit2ConfItem? GetPreviousGrade();
    IUnit2ConfItem? GetNextGrade();

    /// <summary>Going back into the grade before drops the stars.</summary>
    IUnit2ConfItem? GetPreviousLevel();
    IUnit2ConfItem? GetNextLevel();

    /// <summary>The next reform, or else the next grade.</summary>
    IUnit2ConfItem? GetUpLevelItem();

    /// <summary>The first step of the next grade, with the stars kept.</summary>
    IUnit2ConfItem? GetUpgradeItem();
    IUnit2ConfItem? GetUpReformItem();
    IUnit2ConfItem? GetUpStarItem();
    bool IsFirstNode();
    bool IsKeyNode();
    bool IsTopGrade();
    bool IsTopReform();
    bool IsTopStar();

    /// <summary>The page of the technology tree that lists the unit, or -1.</summary>
    int GetUnitTreeId();
    int GetCurResearchPoints();
    int GetBlueprintCount();
    int GetCurReformPoint();
    int GetCurStarExp();

    /// <summary>The cash that it takes to reach this step.</summary>
    IResource GetTroopGradeCost();
    IResource GetTroopReformCost();

    /// <summary>The research points that it takes to reach this step.</summary>
    int GetTroopGradeBlueprint();
    int GetTroopReformReformPoint();
    int GetTroopGradeReturnReformPoint();
    int GetDecomposeReformPoint();
    int GetReformPointDecompose();
    IResource GetDismissReturn();

    /// <summary>The medals that stand in for one missing point.</summary>
    int GetReformPointToMedalRatio();

    /// <summary>The supply that the troop takes up.</summary>
    int GetTroopCost();

    /// <summary>The elite points that it takes to reach this star.</summary>
    int GetTroopStarExp();

    /// <summary>The command level that opens this star; the largest integer when none does.</summary>
    int GetTroopStarCommandLevel();
    IResource GetCreateCost();
    List<IUnit2ConfItem> GetCreateBlueprint();
    IResource GetUpLevelCost(IUnit2ConfItem item);
    List<IUnit2ConfItem> GetUpLevelBlueprint(IUnit2ConfItem item);
    SkillItem[] GetCurSkillList();
    SkillItem[] GetAllSkillList();
    bool IsNextGradeUnlock();
    bool IsUpgradeSufficeCost();
    bool IsUpgradeSufficeBlueprint();
    bool CanUpgrade();

    /// <summary>Whether the next level is open, whatever it costs.</summary>
    bool CanUpgradeShow();
    bool IsUpReformReachCommandLevel();
    bool IsUpReformSufficeCost();
    bool IsUpReformSufficeReformPoint();
    bool CanUpReform();
    bool IsUpStarReachCommandLevel();
    bool IsUpStarSufficeExp();
    bool CanUpStar();

    /// <summary>The following steps, up to the first that is still locked.</summary>
    List<IUnit2ConfItem> GetCurCanUpLevelItem();

    /// <summary>The highest open level that the player can pay for now, from this step, or 0.</summary>
    int GetCurCanUpgradeMaxLevel();

    /// <summary>
    /// The highest open level that a new troop of this step could reach with what the player holds, once the forming
    /// itself is paid, or 0 when it could not rise past this step.
    /// </summary>
    int GetCurCanFormMaxLevel();
    List<string> GetTroopUnitPropertyList();
    List<string> GetUnitTreeUnitPropertyList();
    string GetUnitPropertyName(string property);
    int GetUnitPropertyMax(string property);

    /// <summary>The text id of the label that gives the value with its unit of measure.</summary>
    string GetUnitAttributeID(string property);

    /// <summary>A <see cref="ZREnum.UIUnitPropertyType"/>.</summary>
    int GetUnitPropertyType(string property);
    string? GetUnitPropertyCur(string property);
    List<int> GetUnitPropertyUnlockState();
    List<(int Level, string Icon)> GetUnlockUnitPropertyIconNameList();
    List<(int Level, string Name)> GetUnlockUnitPropertyNameList();
    List<(int Level, string Desc)> GetUnlockUnitPropertyDescList();
    List<int> GetUnitSkillUnlockState();
    List<(int Level, string Icon)> GetUnlockUnitSkillIconNameList();
    List<(int Level, string Name)> GetUnlockUnitSkillNameList();
    List<(int Level, string Desc)> GetUnlockUnitSkillDescList();

    /// <summary>Whether this level brings an ability that the level before promised.</summary>
    bool IsUnlockUnitProperty();
    bool IsUnlockUnitSkill();

    /// <summary>The levels that list a skill, from this one down.</summary>
    List<int> GetUnlockSkillLevel();
    string GetUnitSkillLevelIcon(int level);
    string GetUnitTypeFeatures();
    string GetUnitSpecialModelState();
    float[] GetTextureCutOffset();
    string GetBlueprintTexture();
    string GetSelectedTroopsVoice();
    string GetQualityTexture();
    string GetQualityIcon();
    string GetQualitySmallIcon();
    string GetQualityBackground();
    string GetQualityBigIcon();
    string GetQualityResearchIcon();
    string GetQualityResearchIcon2();
    string? GetQualityGuillocheIcon();
    string GetQualityExpIcon();
    string GetUnitGroupExpIcon();
    List<string> GetUnitAnimationNameList();
    List<string> GetUnitAnimationLoopList();
    List<string> GetUnitAnimationDelayList();

    /// <summary>The x, y, width and height of the model's picture.</summary>
    List<float> GetUnitHighModelShowOffset();
    string GetBattleCameraAnchor();
    string GetBattleMoveAnchor();
    float GetBattleCameraFov();
    List<string> GetBattleAnimationNameList();
    List<string> GetBattleAnimationLoopList();
    List<string> GetBattleAnimationDelayList();
    List<string[]> GetBattleEffectName();
    List<string[]> GetBattleEffectAnchor();
    List<float[]> GetBattleEffectDelay();
    List<string[]> GetBattleAudioName();
    List<string[]> GetBattleAudioAnchor();
}
