namespace Journeys.Deploy;

/// <summary>
/// A player drags the cards onto the field in the order they stood, each from where it was seen before the first
/// drop: every drag takes the troop aimed at, because the cards left behind keep their places.
/// </summary>
sealed class CardsStayJourney : FieldJourney
{
    static readonly string[] Spots = ["H4", "H5", "H6"];

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Riflemen, Gun, Howitzer);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        var seen = Cards
            .Select(card => (card.m_unitInfo.TroopId, card.m_unitInfo.Id, At: GameDriver.PositionOf(card.SceneObject)))
            .OrderBy(card => card.At.X)
            .Take(Spots.Length)
            .ToList();
        Assert.True(seen.Count == Spots.Length, $"{seen.Count} cards to deploy");
        Look("cards-before");

        foreach (var ((troop, unit, at), spot) in seen.Zip(Spots))
        {
            Player.PressAt(at);
            Player.MoveTo(at + new Vector2(0, -40), frames: 2);
            Player.MoveTo(OnScreen(spot), frames: 4);
            int before = OwnTeams.Count(team => team.unitId == unit);
            Release();
            Assert.True(
                OwnTeams.Count(team => team.unitId == unit) == before + 1,
                $"the drag from the card of {troop} placed no troop of unit {unit}"
            );
            var left = Cards.ToDictionary(
                card => card.m_unitInfo.TroopId,
                card => GameDriver.PositionOf(card.SceneObject)
            );
            Assert.DoesNotContain(troop, left.Keys);
            foreach (var (other, _, was) in seen.Where(card => left.ContainsKey(card.TroopId)))
                Assert.True(
                    Vector2.Distance(was, left[other]) < 1,
                    $"after {troop} was placed the card of {other} went from {was} to {left[other]}"
                );
            if (spot == Spots[1])
                Look("cards-after-two");
        }
    }
}
