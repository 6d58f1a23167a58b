using Client.Cards;

namespace Client.Hud.Results;

/// <summary>The model of a chest that was won, filmed far from everything else by a camera of its own.</summary>
public sealed class RewardChest : SceneComponent
{
    public const float ViewAspect = 4 / 3f;

    /// <summary>The picture has no smaller copies, so one much larger than it is shown would have jagged edges.</summary>
    const float PixelsPerScreenRow = 1.1f;
    const int MaxViewHeight = 960;

    /// <summary>A level can be gained while a victory's chest still waits, so each chest has a place of its own.</summary>
    const float Spacing = 100;

    static readonly Vector3 Backstage = new(10000);
    static readonly List<RewardChest> Standing = [];

    [Authored]
    internal Camera camera = null!;

    [Authored]
    internal CameraBlur blur = null!;

    [Authored]
    internal ClipPlayer[] CurChestObjectAniCmp = null!;

    public RenderTexture? View => camera.TargetTexture;

    /// <summary>Null for a type of box that is never won.</summary>
    public static string? TemplateOf(int boxType, int count) =>
        (boxType, count) switch
        {
            (5 or 8, 1 or 2) => $"UIEffect/Perfab/Briefbag_08_{count}",
            (6 or 7, 1 or 2) => $"UIEffect/Perfab/Briefbag_07_{count}",
            _ => null,
        };

    /// <summary>One chest, or two side by side. Null when there is no model for them.</summary>
    public static RewardChest? LoadBoxEntity(int boxId, int count)
    {
        var chest = CreateChestObjByBoxId(boxId, count);
        if (chest is null)
            AppLog.Warning($"-----Cann't not Find Box {boxId}");
        return chest;
    }

    /// <summary>Shows one or two reward lists in the chest window, and uses the chest up. False when it could not open.</summary>
    /// <param name="chest">Without one, the window shows only the cards.</param>
    /// <param name="onEnd">Gets the cards when the player has left the window.</param>
    public static bool Open(
        RewardChest? chest,
        string[] lists,
        string canvasName,
        Action<List<GameUIBlueprintChest3.BoxCardInfo>> onEnd
    )
    {
        if (!GameUIBlueprintChest3.OpenUIBlueprintChestWindow(lists[0], canvasName, lists.ElementAtOrDefault(1)))
        {
            chest?.SceneObject.Destroy();
            return false;
        }
        var window = GameUIBlueprintChest3.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest3.EState.IdleBottom, lists.Length);
        window.SetChestImageTexture(chest?.View);
        window.RegistMidChestClickEvent(chest is null ? null : chest.OnMidChestClick);
        window.RegistOpenCardEndEvent(OpenChestEnd);
        window.Replaced += OpenChestEnd;
        return true;

        void OpenChestEnd()
        {
            AppLog.Info(nameof(OpenChestEnd));
            GameUIBlueprintChest3.CloseWindow();
            chest?.SceneObject.Destroy();
            onEnd(window.GetBoxCardInfo());
        }
    }

    protected override void OnCreate()
    {
        var x = Standing.Count == 0 ? Backstage.X : Standing[^1].SceneObject.Position.X + Spacing;
        SceneObject.Position = Backstage with { X = x };
        Standing.Add(this);
        var rows = MathF.Min(Screen.Height, Screen.Width * Canvas.DesignSize.Y / Canvas.DesignSize.X);
        var height = Math.Clamp((int)(rows * PixelsPerScreenRow), 1, MaxViewHeight);
        camera.TargetTexture = new RenderTexture((int)(height * ViewAspect), height);
    }

    protected override void OnDestroy()
    {
        Standing.Remove(this);
        View?.Destroy();
    }

    static RewardChest? CreateChestObjByBoxId(int boxId, int count) =>
        Sources.Tables.BoxInfo.IndexBoxId.Find(boxId) is { } box && TemplateOf(box.BoxType, count) is { } name
            ? RewardTemplates.Load(name).Instantiate<RewardChest>()
            : null;

    internal void OnMidChestClick()
    {
        foreach (var lid in CurChestObjectAniCmp)
            lid.Play();
        UIVoiceManager.Instance.PlayUIVoice("UI_Win04");
        CallAfter(GameUIBlueprintChest3.OpeningSeconds, BlurChest);
    }

    void BlurChest() => blur.Enabled = true;
}
