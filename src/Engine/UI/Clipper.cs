namespace Engine.UI;

/// <summary>Hides, from sight and from the pointer, whatever of its descendants lies outside its rectangle.</summary>
public sealed class Clipper : UIComponent;
