namespace ZRGame.Simulation.Stage;

/// <summary>
/// Whether a reused presentation of a battle that shows nothing is up. Torn down twice, it would go back to its factory
/// twice and be handed to two owners at once, so only the first tear-down after a showing counts.
/// </summary>
internal struct SilentShowing
{
    bool shown;

    public void Begin() => shown = true;

    /// <summary>Whether this tear-down ends a showing; false for a second one.</summary>
    public bool End()
    {
        if (!shown)
            return false;
        shown = false;
        return true;
    }
}
