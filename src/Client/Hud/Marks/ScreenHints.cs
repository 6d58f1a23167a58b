namespace Client.Hud.Marks;

/// <summary>A layer of icons that stand over places of the field, or over things that move on it.</summary>
public abstract class ScreenHints : SceneComponent
{
    public const string SignTemplate = "AA/BattleHint/Sign";
    internal const string ExclamationSprite = "icon_buezou_01";
    internal const string AimSprite = "icon_gongji_01";
    internal const string ShieldSprite = "icon_hudong_01";

    const float ExclamationSeconds = 2;
    const float SharePerFrame = 0.9f;

    readonly List<Hint> hints = [];

    protected override int UpdateOrder => HudSpace.AfterTheField;

    /// <summary>A hint that follows something lasts as long as that does, whatever its lifetime.</summary>
    public void Show(string templatePath, string spriteName, Vector3 position, SceneObject? follow, float lifetime)
    {
        var icon = HudTemplates.Make<Image>(templatePath, SceneObject);
        icon.Sprite = WidgetManager.Instance.GetWidget(spriteName);
        icon.SetNativeSize();
        var hint = new Hint(icon.UIRect, follow) { pos3 = follow?.Position ?? position, time = lifetime };
        icon.UIRect.AnchoredPosition = WorldPosToScreenPos(hint.pos3).XY;
        hints.Add(hint);
    }

    public void ShowExclamation(Vector3 position) =>
        Show(SignTemplate, ExclamationSprite, position, null, ExclamationSeconds);

    public void ShowAim(SceneObject? target) => Show(SignTemplate, AimSprite, Vector3.Zero, target, -1);

    public void ShowShield(SceneObject? target) => Show(SignTemplate, ShieldSprite, Vector3.Zero, target, -1);

    /// <summary>Fills the list with where the shown icons stand on the screen, in pixels; the caller keeps the list.</summary>
    public void ScreenAreas(List<Rect> areas)
    {
        areas.Clear();
        foreach (var hint in hints)
            if (hint.obj.IsAlive() && hint.obj.SceneObject.ActiveInHierarchy)
                areas.Add(hint.obj.ScreenArea);
    }

    /// <summary>In canvas units from the middle of the screen.</summary>
    public Vector3 WorldPosToScreenPos(Vector3 position) =>
        SceneObject.GetUIRect().FromWorld(HudSpace.FieldCamera, position).AtDepth();

    protected override void OnLateUpdate()
    {
        for (var i = hints.Count - 1; i >= 0; i--)
        {
            var hint = hints[i];
            if (hint.follow is null ? hint.time <= 0 : !hint.follow.IsAlive())
            {
                hint.obj.SceneObject.Destroy();
                hints.RemoveAt(i);
                continue;
            }
            hint.time -= Clock.DeltaTime;
            hint.pos3 = hint.follow?.Position ?? hint.pos3;
            hint.obj.AnchoredPosition = Vector2.Lerp(
                hint.obj.AnchoredPosition,
                WorldPosToScreenPos(hint.pos3).XY,
                SharePerFrame
            );
        }
    }

    sealed record Hint(UIRect obj, SceneObject? follow)
    {
        public Vector3 pos3;
        public float time;
    }
}
