/*
 * Lets the showcase handle a unit and a defence through one set of questions. The nullable answers
 * are those that a model may lack: the infantry lists where IsInfantry is false, and the alliance
 * picture where the alliance has none. A caller has to allow for null there.
 */
namespace Client.UI.Views;

/// <summary>What the showcase can ask about a unit or a defence. A defence answers null about infantry.</summary>
public interface IModelConfItem
{
    int GetModelId();
    string GetModel();
    string GetModelName();
    string GetModelNameSim();
    string GetTypeName();
    string GetTypeNameSim();
    bool IsUnlock();
    bool IsOwned();
    string GetBaseIcon();
    int GetAlliance();
    string? GetAllianceTexture();
    string GetUnitUICameraAnchor();
    string GetUnitUIRotateAnchor();
    string GetUnitUIMoveAnchor();
    string GetUnitUIScene();
    bool IsInfantry();
    Dictionary<int, int>? GetInfantryWeaponCount(int unitCount);
    List<string>? GetInfantryShowAnchor();
    List<int>? GetInfantryWeapon();
    List<string>? GetInfantryAnimationID();
    List<string>? GetInfantryAnimation(string weaponId);
    List<int>? GetInfantryAnimationLoops(string weaponId);
    List<float>? GetInfantryAnimationDelay(string weaponId);
}
