/*
 * Moves a dealt card from the middle of the screen into the row. StepCard runs on each step while
 * ChestState is PopupCard and starts two movements: Fly for the card and, a little later, SlideRow
 * for the cards already in the row. Both end in callbacks that only set flags, and a later
 * StepCard reads them, so the card joins the row once both movements are over. PlaceCard then
 * changes the state, which stops the stepping until the next card.
 */
using Client.WorldMap;
using ZRCommon.Tracks;

namespace Client.Cards.First;

public sealed partial class GameUIBlueprintChest
{
    /// <summary>The card on show flies once its show is over; the row slides for every card but the first.</summary>
    void StepCard(float now)
    {
        float shown = now - EnterPopupTime;
        bool first = MaxCardNum == CurCardNum + 1;
        if (!BlueprintFly && shown >= BlueprintPopAniDur)
            Fly(first);
        // An unhurried card flies at 2.74 seconds and the row follows at 2.89. This test must stay
        // below Fly, which clears BlueprintEndFly: one long frame can pass both times in a single
        // step.
        if (
            !first
            && !BlueprintEndFly
            && !BlueprintPreFly
            && shown >= BlueprintPopAniDur + SlideLead / BlueprintFlyFactor
        )
            BlueprintPreFly = BlueprintEndFly = true;
        if (BlueprintEndFly)
        {
            BlueprintEndFly = false;
            // The first card has no row to push aside, so its slide counts as done as soon as its
            // flight has ended.
            if (first)
                BlueprintRightMoveEnd = true;
            else
                SlideRow();
        }
        if (BlueprintRightMoveEnd && BlueprintEndFlyReal)
        {
            PlaceCard();
            SetRowScrolling(true);
            SettleRow();
        }
    }

    void Fly(bool first)
    {
        (BlueprintFly, BlueprintEndFly, BlueprintRightMoveEnd) = (true, false, false);
        if (CurpopCard.IfAlive() is not { } card)
        {
            BlueprintEndFlyReal = true;
            return;
        }
        // An Animator left running could write over the position and scale that the two lerps set.
        card.SceneObject.GetComponent<Animator>()?.Enabled = false;
        var end = UIMapStaticFunction.GetBluecardAnchorCenterEndPos(UseCanvasName);
        Lerp.Run(
            SceneObject,
            Vector3.Zero,
            end,
            BlueprintFlyTime,
            (from, to, t) => Vector3.Lerp(from, to, TrackAlgorithm.easeOutQuart(0, 1, t)),
            value => card.IfAlive()?.AnchoredPosition = value.XY
        );
        Lerp.Run(
            SceneObject,
            FlyStartScale,
            FlyEndScale,
            BlueprintFlyTime,
            TrackAlgorithm.easeOutQuart,
            value => card.IfAlive()?.SceneObject.LocalScale = new(value),
            () =>
            {
                // Both lerps last BlueprintFlyTime, so the end of this one stands for the whole
                // flight.
                BlueprintEndFlyReal = true;
                if (first)
                    BlueprintEndFly = true;
            }
        );
    }

    void SlideRow()
    {
        SetRowScrolling(false);
        // The slide runs on an object of its own that is not a child of the window, so the row may
        // be gone before it ends; hence the IfAlive check.
        var temporary = new SceneObject("RowSlide");
        var row = CardContent.GetUIRect();
        Lerp.Run(
            temporary,
            0f,
            SlideDistance,
            BlueprintRightMoveTime,
            TrackAlgorithm.easeOutQuart,
            value => row.IfAlive()?.AnchoredPosition = new(value, 0),
            () =>
            {
                temporary.Destroy();
                BlueprintRightMoveEnd = true;
            }
        );
    }

    /// <summary>The row goes back to its place and its cards keep theirs on the screen, the slide made part of them.</summary>
    void SettleRow()
    {
        var row = CardContent.GetUIRect();
        var slid = row.AnchoredPosition;
        // With the row slid by 100, a card at 30 moves to 130 while the row returns to 0, so it
        // stays where it was.
        foreach (var card in CardContent.Children)
            card.GetUIRect().AnchoredPosition += slid;
        row.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The card on show joins the front of the row, where it was on the screen.</summary>
    public void PlaceCard()
    {
        ChestState = EState.OpendMid;
        Place();
    }

    /// <summary>
    /// Puts the card in the row without touching ChestState, and hides it. CurpopCard still points
    /// to it, so ShowPlaceCard can bring it back.
    /// </summary>
    public void HidePlaceCard()
    {
        Place();
        CurpopCard.IfAlive()?.SceneObject.SetActive(false);
    }

    public void ShowPlaceCard() => CurpopCard.IfAlive()?.SceneObject.SetActive(true);

    void Place()
    {
        if (CurpopCard.IfAlive() is not { } card)
            return;
        var node = card.SceneObject;
        node.SetParent(CardContent, keepWorldPose: true);
        node.SetAsFirstSibling();
        node.GetComponent<Animator>()?.Enabled = false;
        // Set after the move, because keeping the world pose may have changed the local scale.
        node.LocalScale = new(FlyEndScale);
    }
}
