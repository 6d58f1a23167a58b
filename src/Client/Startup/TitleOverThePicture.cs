namespace Client.Startup;

/// <summary>
/// The game's title at the top of a window that stands over the title picture: the login window, the launch's notice
/// and the start's dialogs. The picture's own title lies under the window's blur and its frame, so the window hides it
/// and shows its own, smaller and sharp, with its frame in the room below it. Over the game there is no title, and the
/// frame has the whole window.
/// </summary>
public sealed class TitleOverThePicture : SceneComponent
{
    /// <summary>The name of the title on the title picture of each scene before the game.</summary>
    public const string PictureTitleName = "Logo";

    [Authored]
    internal SceneObject title = null!;

    /// <summary>The room of the window's frame or pages, which gives up the top of the window to the title.</summary>
    [Authored]
    internal UIRect room = null!;

    /// <summary>Canvas units at the top of the window that the title keeps from the room.</summary>
    [Authored]
    internal float band;

    /// <summary>A frame too tall for the room, and the height that it takes there; over the game it keeps its own.</summary>
    [Authored(Optional = true)]
    internal UIRect? frame;

    [Authored(Optional = true)]
    internal float frameHeight;

    /// <summary>Canvas units that the frame stands above the room's middle there, clear of the screen's foot line.</summary>
    [Authored(Optional = true)]
    internal float frameLift;

    /// <summary>The frame's height and height on the screen as the window was made, before a first stand over the picture.</summary>
    float? ownHeight,
        ownY;

    /// <summary>
    /// The picture's title while windows hide it, and those windows. A window that replaces another opens before the
    /// other has gone, and a dialog may open over the login window: the title comes back when the last has gone.
    /// </summary>
    static SceneObject? hidden;
    static readonly HashSet<TitleOverThePicture> hiding = [];

    protected override void OnEnable()
    {
        // A window that went with its game, when the game is started anew in the same process, hides nothing now.
        hiding.RemoveWhere(holder => !holder.IsRunning);
        var pictureTitle = hidden.IfAlive() ?? SceneObject.FindInScene($"{CanvasNames.Models}/{PictureTitleName}");
        bool overThePicture = pictureTitle is not null;
        if (overThePicture)
        {
            pictureTitle!.SetActive(false);
            hidden = pictureTitle;
            hiding.Add(this);
        }
        title.SetActive(overThePicture);
        room.OffsetMax = new Vector2(0, overThePicture ? -band : 0);
        if (frame is not null)
        {
            float own = ownHeight ??= frame.Size.Y;
            float y = ownY ??= frame.AnchoredPosition.Y;
            frame.SetSize(Axis.Vertical, overThePicture ? MathF.Min(own, frameHeight) : own);
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = overThePicture ? y + frameLift : y };
        }
    }

    protected override void OnDisable()
    {
        if (!hiding.Remove(this) || hiding.Count > 0)
            return;
        hidden.IfAlive()?.SetActive(true);
        hidden = null;
    }
}
