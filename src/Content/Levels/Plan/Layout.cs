namespace Content.Levels.Plan;

/// <summary>The shape of the ground between the two sides, from which a level's map is drawn.</summary>
public enum Layout
{
    /// <summary>Open fields with a few copses.</summary>
    Plain,

    /// <summary>A river across the field, with two or three fords.</summary>
    River,

    /// <summary>A line of hills with gaps, and high ground behind it.</summary>
    Ridge,

    /// <summary>Several woods, which hide infantry and close lanes to tanks.</summary>
    Woods,

    /// <summary>A town in the middle of the field.</summary>
    Town,

    /// <summary>Crags or hills on both flanks, and a corridor between them.</summary>
    Pass,
}
