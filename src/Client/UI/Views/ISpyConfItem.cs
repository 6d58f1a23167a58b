namespace Client.UI.Views;

/// <summary>What a screen can ask about a spy.</summary>
public interface ISpyConfItem
{
    string GetName();
    int GetLevel();
    int GetExp();
    int GetNeedExp();
    IResource? GetNeedResource();
    int GetQuality();
    List<int>? GetSkillList();
    int GetSkillValue(int skill);
    int GetState();
    int GetCurTaskRemainTime();
}
