/*
 * Splits Tag at TagSeparator, so one field can name several teams to destroy.
 */
using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Kills teams at once.</summary>
public sealed class GEHandlerDestroyTeam : InstantHandler
{
    [Authored]
    public string Tag = "";

    protected override void Act() => Director.DestroyTeam(Tag.Split(TagSeparator));
}
