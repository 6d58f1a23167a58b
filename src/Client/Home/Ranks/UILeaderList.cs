namespace Client.Home.Ranks;

/// <summary>The ranked players, one row each in the order received, the first place first.</summary>
public sealed class UILeaderList : SceneComponent
{
    /// <summary>The width of a leader's row, which its template lays out too.</summary>
    public const float RowWidth = 905;

    [Authored]
    internal UILeaderItem leaderItem = null!;

    [Authored]
    internal UIRect leaderItemAnchor = null!;

    UICopy leaderItemCopy = null!;
    List<ILeaderboardConfItem> leaderItemLists = [];

    public IReadOnlyList<UILeaderItem> Rows { get; private set; } = [];

    protected override void OnCreate()
    {
        leaderItemCopy = leaderItemAnchor.SceneObject.GetOrAddComponent<UICopy>();
        leaderItemCopy.sample = leaderItem.SceneObject;
        leaderItemLists = [];
    }

    public void InitOrUpdateLeaderList(List<ILeaderboardConfItem> leaderConfItmes)
    {
        leaderItemLists = leaderConfItmes;
        float rowHeight = leaderItem.SceneObject.GetComponent<LayoutSize>()?.MinHeight ?? 0;
        leaderItemAnchor.SetSize(Axis.Horizontal, RowWidth);
        leaderItemAnchor.SetSize(Axis.Vertical, rowHeight * leaderConfItmes.Count);
        // Back to the top of the board, where a scroll would start.
        leaderItemAnchor.AnchoredPosition = Vector2.Zero;
        Rows =
        [
            .. leaderItemCopy
                .UpdateCopy(leaderConfItmes.Count, UpdateLeaderCopy)
                .Select(copy => copy.GetComponent<UILeaderItem>()!),
        ];
    }

    /// <summary>The player's own place, known by the account: two commanders may share a name.</summary>
    static bool IsOwn(ILeaderboardConfItem entry) =>
        entry.GetAccountId() > 0 && entry.GetAccountId() == DataCenter.GetInstance().GetAccountId();

    void UpdateLeaderCopy(int index, SceneObject copy)
    {
        copy.SetParent(leaderItemAnchor.SceneObject, keepWorldPose: false);
        var row = copy.GetComponent<UILeaderItem>()!;
        var entry = leaderItemLists[index];
        row.SetLeaderRank(index + 1);
        row.SetLeaderPlayerName(entry.GetName());
        row.SetPlayerLevel(entry.GetLevel());
        row.SetLeaderMedalCount(entry.GetGlory());
        row.SetLeaderVisitButton();
        row.visitButton.SetShown(false);
        row.SetOwn(IsOwn(entry));
    }
}
