using static Client.UI.Adapters.Sources;

namespace Client.UI.Views;

/// <summary>A spy. The save keeps none, so every spy is a raw recruit.</summary>
public sealed class SpyConfItem(string spyId) : ISpyConfItem
{
    public string GetName() => $"Spy{spyId}";

    public int GetLevel() => 0;

    public int GetExp() => 0;

    public int GetNeedExp() => Required(Tables.SpyLevel.IndexLevel.Find(GetLevel()), GetLevel()).NeedExp;

    public IResource? GetNeedResource() => null;

    public int GetQuality() => 0;

    public List<int>? GetSkillList() => null;

    public int GetSkillValue(int skill) => 0;

    public int GetState() => 0;

    public int GetCurTaskRemainTime() => 0;
}
