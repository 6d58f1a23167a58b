namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Takes the flag from the first cell below it.</summary>
public sealed class GEHandlerFlagHide : InstantHandler
{
    protected override void Act()
    {
        if (Cells is [var cell, ..])
            Director.FlagHide(cell);
    }
}
