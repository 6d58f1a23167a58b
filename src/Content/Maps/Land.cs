namespace Content.Maps;

/// <summary>What covers a cell. Each value is the sign that stands for it on a map's grid.</summary>
public enum Land
{
    Open = '.',
    Wood = 'T',
    Highland = 'n',
    WoodedHighland = 'W',
    Hill = '^',
    Cliff = 'X',
    Town = 'C',
    Water = '~',

    /// <summary>Open ground to the battle.</summary>
    Ford = '=',
}
