namespace Engine.UI;

/// <summary>Which of its content's sizes a fitter gives its rectangle.</summary>
public enum FitMode
{
    None,
    Min,
    Preferred,
}
