namespace Engine.UI;

/// <summary>One line of text that the player edits. Its label holds the whole text, or one star for each character.</summary>
public partial class InputField : Selectable, IDragHandler, ISelectHandler, IDeselectHandler, IUpdateSelectedHandler
{
    [Authored]
    internal string text = "";

    readonly LineEditor editor = new();

    [Authored]
    public Label Label
    {
        get;
        set => Change(ref field, value);
    } = null!;

    /// <summary>Seen while the text is empty.</summary>
    [Authored]
    public Graphic? Placeholder
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public bool IsPassword
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Zero for no limit.</summary>
    [Authored]
    public int CharacterLimit { get; set; }

    [Authored]
    public InputValidation Validation { get; set; }

    [Authored]
    public Listeners<string> OnValueChanged { get; set; } = new();

    /// <summary>The field has lost the keyboard, in whatever way.</summary>
    [Authored]
    public Listeners<string> OnEndEdit { get; set; } = new();

    /// <summary>Enter was pressed.</summary>
    [Authored]
    public Listeners<string> OnSubmit { get; set; } = new();

    /// <summary>The validation left out what was typed, pasted or set, so the player can be told why nothing came.</summary>
    public Listeners<string> OnRefused { get; } = new();

    /// <summary>A text set by code passes the limit and the validation as a typed one does.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (value == text)
                return;
            Edit("").Insert(value ?? "");
            Commit();
        }
    }

    public bool IsFocused { get; private set; }

    float scroll;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        MoveCaretTo(eventData.Position, Input.IsHeld(Key.Shift));
    }

    public virtual void OnDrag(PointerEvent eventData) => MoveCaretTo(eventData.Position, select: true);

    public virtual void OnSelect(UIEvent eventData)
    {
        IsFocused = IsUsable;
        Edit(text).SelectAll();
    }

    public virtual void OnDeselect(UIEvent eventData)
    {
        if (!IsFocused)
            return;
        IsFocused = false;
        OnPropertyChanged();
        OnEndEdit.Invoke(text);
    }

    public virtual void OnUpdateSelected(UIEvent eventData)
    {
        if (!IsFocused)
            return;
        eventData.Used = true;
        Edit(text).ReadKeys();
        Commit();
        if (Input.WasPressed(Key.Tab))
            Neighbour(Input.IsHeld(Key.Shift) ? -1 : 1).Select();
        else if (Input.WasPressed(Key.Enter))
        {
            // The field's own: the dialog around it must not also take the key as its answer.
            Input.Consume(Key.Enter);
            UIEvents.Select(null);
            OnSubmit.Invoke(text);
        }
        else if (Input.WasPressed(Key.Escape) || !IsUsable)
        {
            Input.Consume(Key.Escape);
            UIEvents.Select(null);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (UIEvents.Selected == SceneObject)
            UIEvents.Select(null);
        OnDeselect(new UIEvent());
    }

    LineEditor Edit(string start)
    {
        (editor.Limit, editor.Validation, editor.IsSecret) = (CharacterLimit, Validation, IsPassword);
        editor.Load(start);
        return editor;
    }

    void Commit()
    {
        var changed = text != editor.Text;
        text = editor.Text;
        ShowText();
        if (changed)
            OnValueChanged.Invoke(text);
        if (editor.Refused != "")
            OnRefused.Invoke(editor.Refused);
    }

    InputField Neighbour(int step)
    {
        var fields = Array.FindAll(
            SceneObject.Root.GetComponentsInChildren<InputField>(),
            other => other.IsUsable || other == this
        );
        return fields[(Array.IndexOf(fields, this) + step + fields.Length) % fields.Length];
    }
}
