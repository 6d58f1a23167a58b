namespace Journeys.Wiring;

/// <summary>
/// The garrison's test fight with its troops holding their posts, fought to its verdict and left for the base, with
/// the live scene walked at each of the journey's pictures.
/// </summary>
sealed class TestFightWiringJourney : Journeys.Defence.TestFightJourney
{
    readonly PictureWalk walk = new(WiringJourney.ModelsMeant);

    protected override void Play() => walk.Play(base.Play);

    protected override void Looked(string name) => walk.At(name);
}
