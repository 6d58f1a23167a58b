namespace Client.WorldMapClassic;

/// <summary>Holds the campaign's progress queries for as long as the first map stands.</summary>
public sealed class CampaignChapterEntity : UIEntity
{
    protected override void OnCreate() => CampaignChapterDataAdapter.CreateInstance();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        CampaignChapterDataAdapter.DestroyInstance();
    }
}
