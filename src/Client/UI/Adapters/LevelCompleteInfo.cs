namespace Client.UI.Adapters;

/// <summary>One level of a campaign chapter, and whether it has been won.</summary>
public sealed class LevelCompleteInfo(int id, bool completed = false)
{
    public int LevelId = id;
    public bool completed = completed;
}
