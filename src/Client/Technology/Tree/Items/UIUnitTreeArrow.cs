namespace Client.Technology.Tree.Items;

/// <summary>The arrow between two levels of a line: lit towards an open level, dark towards a locked one.</summary>
public sealed class UIUnitTreeArrow : SceneComponent
{
    [Authored]
    internal Image image1 = null!;

    [Authored]
    internal Image image1_01 = null!;

    [Authored]
    internal Image image2 = null!;

    public void SetLit(bool lit)
    {
        image1.SetShown(lit);
        image1_01.SetShown(lit);
        image2.SetShown(!lit);
    }
}
