/*
 * Picks a random row when the component starts and applies it to two pictures and two text
 * rectangles. Show passes the row's float arrays to Place and ShowPicture, which convert them
 * through the FloatArrayTo methods. If the configuration, the texts or the rows are missing, the
 * authored look stays.
 */
namespace Client.UI.Loading;

/// <summary>Dresses the loading screen with the pictures and text of a random row of the tips table.</summary>
public sealed class UIZRLoading : SceneComponent
{
    [Authored]
    internal UIRect rtImage = null!;

    [Authored]
    internal UIRect rtImage1 = null!;

    [Authored]
    internal UIRect rtText = null!;

    [Authored]
    internal UIRect rtTextTips = null!;

    /// <summary>
    /// A null or short array gives zero as a whole: [1, 2] becomes (0, 0, 0), not (1, 2, 0).
    /// Numbers after the third are ignored.
    /// </summary>
    public static Vector3 FloatArrayToVector3(float[]? f) => f is [var x, var y, var z, ..] ? new(x, y, z) : default;

    public static Vector2 FloatArrayToVector2(float[]? f) => f is [var x, var y, ..] ? new(x, y) : default;

    public static Color FloatArrayToColor(float[]? f) =>
        f is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : Color.Black;

    protected override void OnStart()
    {
        AppLog.Info("UIZRLoading Start!");
        // Both singletons are checked before they are read, and the list pattern rejects a null or
        // empty table, so the random index has a row to hit.
        if (Conf.HasInstance && Language.HasInstance && Conf.GetInstance().LoadingTips?.GetItems() is [_, ..] rows)
            Show(rows[Dice.Range(0, rows.Count)]);
        AppLog.Info("UIZRLoading Start End!");
    }

    static void ShowPicture(UIRect rect, string name, float[] color)
    {
        rect.SceneObject.SetActive(name != "");
        if (name == "")
            return;

        var image = rect.SceneObject.RequireComponent<Image>();
        image.Sprite = BuiltInResources.Load<Sprite>($"Texture/{name}");
        image.Color = FloatArrayToColor(color);
        // Takes the size from the sprite, so the sprite must be set first.
        image.SetNativeSize();
    }

    static void Place(UIRect rect, float[] position, float[] rotation, float[] scale)
    {
        // Only X and Y are used, yet the array needs three numbers or the position falls back to
        // zero.
        var place = FloatArrayToVector3(position);
        rect.AnchoredPosition = new(place.X, place.Y);
        rect.SceneObject.LocalEulerAngles = FloatArrayToVector3(rotation);
        rect.SceneObject.LocalScale = FloatArrayToVector3(scale);
    }

    void Show(LoadingTipsItem row)
    {
        ShowPicture(rtImage, row.ImageName, row.Img_Color);
        Place(rtImage, row.Img_Position, row.Img_Rotation, row.Img_Scale);
        ShowPicture(rtImage1, row.ImageName1, row.Img1_Color);
        Place(rtImage1, row.Img1_Position, row.Img1_Rotation, row.Img1_Scale);
        Place(rtTextTips, row.Tips_Position, row.Tips_Rotation, row.Tips_Scale);
        Place(rtText, row.Text_Position, row.Text_Rotation, row.Text_Scale);
        rtText.SizeDelta = FloatArrayToVector2(row.Text_Rect);
        rtText.SceneObject.RequireComponent<Label>().Text = Language.GetInstance().GetText(row.TextId);
    }
}
