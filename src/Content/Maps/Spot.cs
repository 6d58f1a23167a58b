namespace Content.Maps;

/// <summary>Whose deploy spot a cell is. Each value is the sign that follows the land's on a map's grid.</summary>
public enum Spot
{
    None = 0,
    Green = 'g',
    Red = 'r',

    /// <summary>A green spot too.</summary>
    Headquarters = 'H',
}
