namespace Journeys.Wiring;

/// <summary>
/// A new player's whole road through the guide, by clicks, with the live scene walked at each new step of it and at
/// each of the road's own pictures: the lessons' hands, covers, lit frames, notes and clocks that the guide hangs on
/// the base, the map and the battles as it goes, from the first battle to the closing talk.
/// </summary>
sealed class GuideWiringJourney : Journeys.Guide.RoadJourney
{
    /// <summary>
    /// A hand that shows the way on over a screen that has its own dusk, as a won battle's result, a headquarters' new
    /// level or a claim of free funds, lays no shade: it has no cut-out, and its frame and its room keep to the frame.
    /// </summary>
    const string Unshaded =
        "a hand over a screen with its own dusk lays no shade, so it has no cut-out: its frame and its room keep to the frame alone";

    static readonly IReadOnlyDictionary<string, string> Excused = new Dictionary<string, string>(
        WiringJourney.ModelsMeant,
        StringComparer.Ordinal
    )
    {
        ["Client.Guide.Overlays.FrameOnScreen searches below itself for a UINewbieCommonMask"] = Unshaded,
        ["Client.Guide.Overlays.HandRoom searches below itself for a UINewbieCommonMask"] = Unshaded,
    };

    readonly PictureWalk walk = new(Excused);

    protected override void Play() => walk.Play(base.Play);

    /// <summary>
    /// Walks each step where its picture shows it, without letting time pass beyond the picture's own: the road's pace
    /// is the guide's, and a lesson that waits on a moment must meet it as a player does.
    /// </summary>
    protected override void Looked(string name) => walk.At(name);
}
