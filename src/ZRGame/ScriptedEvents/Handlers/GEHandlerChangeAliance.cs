using Engine.Assets;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>Puts allied teams under the player's command.</summary>
public sealed class GEHandlerChangeAliance : InstantHandler
{
    [Authored]
    public string Tags = "";

    protected override void Act() => Director.ChangeAliance(Tags.Split(TagSeparator));
}
