namespace Journeys.Wiring;

/// <summary>
/// The garrison's layout refused while thin, tried out when full, its verdict and the layout standing again, with the
/// live scene walked at each of the journey's pictures.
/// </summary>
sealed class GarrisonWiringJourney : Journeys.Defence.GarrisonJourney
{
    readonly PictureWalk walk = new(WiringJourney.ModelsMeant);

    protected override void Play() => walk.Play(base.Play);

    protected override void Looked(string name) => walk.At(name);
}
