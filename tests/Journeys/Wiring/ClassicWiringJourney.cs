namespace Journeys.Wiring;

/// <summary>
/// The developer's classic battles, whose older camera, touch control, tokens, panel, overlays and result screens code
/// mounts on the live battle as it is made, with the live scene walked at each of their pictures: the deployment, the
/// fight, the keyframed flight, a plane sent from the panel, and each result screen and what it leads to.
/// </summary>
sealed class ClassicWiringJourney : Journeys.DevTools.ClassicBattleJourney
{
    readonly PictureWalk walk = new(WiringJourney.ModelsMeant);

    protected override void Play() => walk.Play(base.Play);

    protected override void Looked(string name) => walk.At(name);
}
