namespace Content.Army;

/// <summary>Where a unit belongs. The first four are the pages of the technology tree.</summary>
public enum Branch
{
    Infantry = 1,
    Tanks,
    Artillery,
    Air,

    /// <summary>Owned and raised at the home base, and placed only when defending.</summary>
    Defences,

    /// <summary>Stands on a map to be held or destroyed; never owned.</summary>
    Objectives,
}
