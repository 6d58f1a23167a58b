using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Plants the flag on the first cell below it.</summary>
public sealed class GEHandlerFlagShow : InstantHandler
{
    [Authored]
    public string FlagName = "";

    protected override void Act()
    {
        if (Cells is [var cell, ..])
            Director.FlagShow(cell, FlagName);
    }
}
