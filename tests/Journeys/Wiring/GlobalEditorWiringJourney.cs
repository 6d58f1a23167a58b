namespace Journeys.Wiring;

/// <summary>
/// The developer's editor of global values, opened over a battle and again over the next, with the live scene walked
/// at each of its pictures.
/// </summary>
sealed class GlobalEditorWiringJourney : Journeys.SandTable.GlobalEditorJourney
{
    readonly PictureWalk walk = new(WiringJourney.ModelsMeant);

    protected override void Play() => walk.Play(base.Play);

    protected override void Looked(string name) => walk.At(name);
}
