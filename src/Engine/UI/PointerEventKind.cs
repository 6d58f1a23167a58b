namespace Engine.UI;

/// <summary>The events that a <see cref="PointerTrigger"/> can pass on.</summary>
public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
}
