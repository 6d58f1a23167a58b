namespace Journeys.Wiring;

/// <summary>
/// The developer's sand table, with the live scene walked at each of its pictures: a defence attacked by the computer,
/// an attack on a defence of planes loaded from a saved formation, a defence of planes alone, each battle's verdict,
/// and the list of maps that they go back to.
/// </summary>
sealed class SandTableWiringJourney : Journeys.SandTable.SandTableEndsJourney
{
    readonly PictureWalk walk = new(WiringJourney.ModelsMeant);

    protected override void Play() => walk.Play(base.Play);

    protected override void Looked(string name) => walk.At(name);
}
