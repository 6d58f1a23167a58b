/*
 * Sends the unit, grade and reform step along with the number of blueprints to break down.
 */
namespace Client.UI.Commands;

public sealed class DecomposeBlueprintImplement(DecomposeBlueprintEvent request)
    : CommandSender<DecomposeBlueprintEvent>(request)
{
    public override void OnSend() =>
        Gate.PlayerBlueprintDecompose(evt.unitId, evt.grade, evt.reform, evt.count, CallBack);
}
