namespace Client.Cards;

/// <summary>The names that the chest windows and their cards' animators share.</summary>
public static class CardLooks
{
    /// <summary>The integer that a chest window sets on a popped card's animator: its quality, or its kind past 99.</summary>
    public const string Quality = "Quality";

    /// <summary>The state that a card waits in once it has popped.</summary>
    public const string Shown = "Shown";

    /// <summary>The state, and the rim, of a best card's gleam.</summary>
    public const string Gleam = "Gleam";
}
