/*
 * Holds the marker objects that bound the first map's camera, four for the overview and four for
 * each chapter, and hands them out through the static Instance. The four getters pick the
 * overview's marker or a chapter's by the same index, so the detail arrays must stay parallel.
 * RefreshDetailBorders rebuilds those arrays from the component's children, replacing whatever was
 * authored.
 */
namespace Client.WorldMapClassic.Touch;

/// <summary>The first map's camera limits: the overview's height range, its border, and a border for each chapter.</summary>
public sealed class MapCameraLimitManager : SceneComponent
{
    const string DetailPrefix = "DetailBorder";
    const int DetailGroups = 9;

    static MapCameraLimitManager? m_instance;

    /// <summary>The lowest and highest height of the overview.</summary>
    [Authored(Optional = true)]
    public Vector2 GeneralYLimit = new(10, 19.2f);

    [Authored]
    public SceneObject GeneralTranBorder1 = null!;

    [Authored]
    public SceneObject GeneralTranBorder2 = null!;

    [Authored]
    public SceneObject GeneralTranBorder3 = null!;

    [Authored]
    public SceneObject GeneralTranBorder4 = null!;

    /// <summary>The border markers of each chapter, by chapter index from 0.</summary>
    [Authored(Optional = true)]
    public SceneObject?[] DetailTranBorder1 = [];

    [Authored(Optional = true)]
    public SceneObject?[] DetailTranBorder2 = [];

    [Authored(Optional = true)]
    public SceneObject?[] DetailTranBorder3 = [];

    [Authored(Optional = true)]
    public SceneObject?[] DetailTranBorder4 = [];

    public static MapCameraLimitManager? Instance => m_instance.IfAlive();

    protected override void OnCreate() => m_instance = this;

    protected override void OnDestroy()
    {
        // Only the current holder clears the field, so a late destroy of an older manager leaves a
        // newer one in place.
        if (m_instance == this)
            m_instance = null;
    }

    /// <summary>
    /// The chapter index is ignored for the overview. An index outside the array, negative ones
    /// included, gives null, so callers must allow for a chapter without markers.
    /// </summary>
    public SceneObject? GetTranBorder1(bool General, int chapterIndex) =>
        General ? GeneralTranBorder1 : DetailTranBorder1.ElementAtOrDefault(chapterIndex);

    public SceneObject? GetTranBorder2(bool General, int chapterIndex) =>
        General ? GeneralTranBorder2 : DetailTranBorder2.ElementAtOrDefault(chapterIndex);

    public SceneObject? GetTranBorder3(bool General, int chapterIndex) =>
        General ? GeneralTranBorder3 : DetailTranBorder3.ElementAtOrDefault(chapterIndex);

    public SceneObject? GetTranBorder4(bool General, int chapterIndex) =>
        General ? GeneralTranBorder4 : DetailTranBorder4.ElementAtOrDefault(chapterIndex);

    /// <summary>Each child named "DetailBorder…" gives one chapter its four markers, its own children in order.</summary>
    public void RefreshDetailBorders()
    {
        (DetailTranBorder1, DetailTranBorder2, DetailTranBorder3, DetailTranBorder4) = (
            new SceneObject?[DetailGroups],
            new SceneObject?[DetailGroups],
            new SceneObject?[DetailGroups],
            new SceneObject?[DetailGroups]
        );
        // Counts the groups accepted so far, and is the chapter index that the next one fills; the
        // order of the children decides it, not the rest of their names.
        int k = 0;
        foreach (
            var group in SceneObject.Children.Where(child =>
                child.Name.StartsWith(DetailPrefix, StringComparison.Ordinal)
            )
        )
        {
            ZROutput.Log(group.Name);
            // A skipped group uses up no index: if the second of three groups has only three
            // children, the first fills index 0 and the third fills index 1. Indexes left over
            // stay null.
            if (k >= DetailGroups || group.ChildCount < 4)
                continue;
            (DetailTranBorder1[k], DetailTranBorder2[k], DetailTranBorder3[k], DetailTranBorder4[k]) = (
                group.GetChild(0),
                group.GetChild(1),
                group.GetChild(2),
                group.GetChild(3)
            );
            k++;
        }
    }
}
