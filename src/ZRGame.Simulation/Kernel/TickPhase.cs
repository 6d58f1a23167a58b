namespace ZRGame.Simulation.Kernel;

/// <summary>The parts of a tick, in the order in which they run, for a tool that times each.</summary>
public enum TickPhase
{
    /// <summary>Calls posted to the logic thread by other threads.</summary>
    LogicCalls,

    /// <summary>The tick's commands, live or replayed, which make, order and remove teams.</summary>
    Commands,

    /// <summary>The units' updates: their states, movement, aim and fire, buffs, skills and what they show.</summary>
    Units,

    /// <summary>The shots in flight and their hits.</summary>
    Bullets,

    /// <summary>The teams' updates: their buffs and skills, minds, searches, routes, syncs, hit points and morale.</summary>
    Teams,

    /// <summary>The updates of every other layer.</summary>
    OtherLayers,

    /// <summary>What was destroyed in the tick, uninitialised.</summary>
    Removals,

    /// <summary>The snapshot of the registries for the presentation.</summary>
    Registries,

    /// <summary>The teams' collision sweep.</summary>
    TeamContacts,

    /// <summary>The units' collision sweep.</summary>
    UnitContacts,

    /// <summary>The units pushed apart where they overlap.</summary>
    Separation,

    /// <summary>Which teams each side sees, decided afresh every half second.</summary>
    Sight,

    /// <summary>The computer's strategy over its groups of teams.</summary>
    Strategy,

    /// <summary>The tick's presentation tasks handed over.</summary>
    Presentation,
}
