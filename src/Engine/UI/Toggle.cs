/*
 * Keeps an on/off state, shows it through the checkmark's alpha, and ties group membership to
 * being enabled. Clicks, IsOn and SetIsOnWithoutNotify all end in Set, which switches off the
 * group's other members before it tells its own listeners.
 */
namespace Engine.UI;

/// <summary>A check box, or in a group a radio button or tab.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [Authored]
    internal bool isOn;

    /// <summary>Seen only while the toggle is on.</summary>
    [Authored]
    public Graphic? Checkmark
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            // While not running it only remembers the group; OnEnable joins it later.
            if (IsRunning)
                value?.Members.Add(this);
        }
    }

    [Authored]
    public Listeners<bool> OnValueChanged { get; set; } = new();

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (IsUsable && !(isOn && Group is { AllowSwitchOff: false }))
            IsOn = !isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Group is not null && !Group.Members.Contains(this))
            Group.Members.Add(this);
        if (isOn)
            Group?.SwitchOffAllBut(this, notify: true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Off the list, it keeps isOn and others no longer switch it off; when enabled again,
        // OnEnable switches them off instead.
        Group?.Members.Remove(this);
    }

    protected override void OnPropertyChanged()
    {
        base.OnPropertyChanged();
        Checkmark?.Tint = Color.White with { A = isOn ? 1 : 0 };
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;
        // Changed before the group acts: with A on, switching B on tells A's listeners false, then
        // B's true.
        Change(ref isOn, value);
        if (value)
            Group?.SwitchOffAllBut(this, notify);
        if (notify)
            OnValueChanged.Invoke(value);
    }
}
