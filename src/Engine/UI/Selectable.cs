namespace Engine.UI;

/// <summary>A widget that answers hover and press, and can be disabled.</summary>
public class Selectable : UIComponent, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    const float DisabledMarkingAlpha = 0.4f;

    bool hovered;
    bool held;

    /// <summary>Off, the widget looks disabled and ignores input. A widget that is not enabled keeps its looks.</summary>
    [Authored]
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The graphic that shows the state; the one on this object if unset.</summary>
    [Authored]
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The caption and icon, which fade while the widget is disabled.</summary>
    [Authored]
    public List<Graphic> Markings { get; set; } = [];

    // A tint can only darken, so the resting one leaves room for hover to be brighter.
    [Authored]
    public Color NormalTint { get; set; } = new(0.9f, 0.9f, 0.9f, 1);

    [Authored]
    public Color HoverTint { get; set; } = Color.White;

    [Authored]
    public Color PressedTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1);

    [Authored]
    public Color DisabledTint { get; set; } = new(0.55f, 0.55f, 0.55f, 0.7f);

    [Authored]
    public Sprite? HoverSprite { get; set; }

    [Authored]
    public Sprite? PressedSprite { get; set; }

    [Authored]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Whether it takes input now: enabled, active, interactable and in no disabled group.</summary>
    public bool IsUsable => IsRunning && Interactable && GroupsAllow();

    /// <summary>For a widget whose graphic must keep its own colour in every state.</summary>
    public void UseNoTint() => NormalTint = HoverTint = PressedTint = DisabledTint = Color.White;

    /// <summary>Gives it the keyboard.</summary>
    public void Select() => UIEvents.Select(SceneObject);

    public virtual void OnPointerEnter(PointerEvent eventData) => Change(ref hovered, true);

    public virtual void OnPointerExit(PointerEvent eventData) => Change(ref hovered, false);

    public virtual void OnPointerDown(PointerEvent eventData) => Change(ref held, true);

    public virtual void OnPointerUp(PointerEvent eventData) => Change(ref held, false);

    protected override void OnEnable() => OnPropertyChanged();

    protected override void OnDisable()
    {
        hovered = held = false;
        Show(NormalTint, null);
    }

    protected override void OnPropertyChanged()
    {
        if (!Enabled)
            return;
        var disabled = !Interactable || !GroupsAllow();
        foreach (var marking in Markings)
            marking.Tint = Color.White with { A = disabled ? DisabledMarkingAlpha : 1 };
        if (disabled)
            Show(DisabledTint, DisabledSprite);
        else if (held && hovered)
            Show(PressedTint, PressedSprite);
        else if (hovered)
            Show(HoverTint, HoverSprite);
        else
            Show(NormalTint, null);
    }

    void Show(Color tint, Sprite? sprite)
    {
        var target = TargetGraphic ?? GetComponent<Graphic>();
        target?.Tint = tint;
        if (target is Image image && (HoverSprite ?? PressedSprite ?? DisabledSprite) is not null)
            image.OverrideSprite = sprite;
    }

    bool GroupsAllow()
    {
        for (var item = SceneObject; item is not null; item = item.Parent)
            if (item.CanvasNode.Group is { Enabled: true, Interactable: false })
                return false;
        return true;
    }
}
