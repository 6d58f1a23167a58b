/*
 * Describes loading-screen tips as rows, each giving a text, two image slots and the layout
 * numbers for them, and lets a tip be looked up by its id.
 */
namespace ZRData.Tables;

/// <summary>A loading-screen tip and its layout.</summary>
public sealed class LoadingTipsItem : ConfItem
{
    public string TextId = "";
    public string ImageName = "";
    /// <summary>
    /// Like the other layout arrays here, starts empty rather than null, so check the length before
    /// reading a component.
    /// </summary>
    public float[] Img_Rotation = [];
    public float[] Img_Scale = [];
    public float[] Img_Position = [];
    public float[] Img_Color = [];
    public string ImageName1 = "";
    public float[] Img1_Rotation = [];
    public float[] Img1_Scale = [];
    public float[] Img1_Position = [];
    public float[] Img1_Color = [];
    public float[] Text_Rotation = [];
    public float[] Text_Scale = [];
    public float[] Text_Position = [];
    public float[] Text_Rect = [];
    public float[] Tips_Rotation = [];
    public float[] Tips_Scale = [];
    public float[] Tips_Position = [];
}

/// <summary>The <see cref="LoadingTipsItem"/> rows, by id.</summary>
public sealed class LoadingTipsTable(RowMaps rows) : ConfTable<LoadingTipsItem>(rows)
{
    /// <summary>
    /// The key is named only by this string, as the item class declares no such field.
    /// </summary>
    [IndexOn("ID")]
    public readonly UniqueIndex IndexId = null!;
}
