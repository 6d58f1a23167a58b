namespace Client.Login;

/// <summary>
/// The game's title above the login window's pages while the window stands over the title picture. The picture's own
/// title lies under the window's blur and its pages, so the window hides it and shows its own, smaller and sharp, at
/// the top, with the pages in the room below it. Over the game there is no title, and the pages have the whole window.
/// </summary>
public sealed class LoginTitle : SceneComponent
{
    /// <summary>The name of the title on the title picture of each scene before the game.</summary>
    public const string PictureTitleName = "Logo";

    [Authored]
    internal SceneObject title = null!;

    [Authored]
    internal UIRect pages = null!;

    /// <summary>Canvas units at the top of the window that the title keeps from the pages.</summary>
    [Authored]
    internal float band;

    /// <summary>
    /// The picture's title while a window hides it, and that window. A window that replaces another opens before the
    /// other has gone, and takes the hidden title over from it.
    /// </summary>
    static (SceneObject? Title, LoginTitle? By) hidden;

    protected override void OnEnable()
    {
        var pictureTitle =
            hidden.Title.IfAlive() ?? SceneObject.FindInScene($"{CanvasNames.Models}/{PictureTitleName}");
        pictureTitle?.SetActive(false);
        hidden = (pictureTitle, this);
        bool overThePicture = pictureTitle is not null;
        title.SetActive(overThePicture);
        pages.OffsetMax = new Vector2(0, overThePicture ? -band : 0);
    }

    protected override void OnDisable()
    {
        if (hidden.By != this)
            return;
        hidden.Title.IfAlive()?.SetActive(true);
        hidden = (null, null);
    }
}
