using Client.Hud.Results.Items;
using Client.Troops.Items;
using ZRCommon.Tracks;
using static Client.UI.Adapters.RewardEntry;

namespace Client.Cards.Settlement;

public sealed partial class GameUIBlueprintChest1
{
    /// <summary>Where a popped card stands above the middle of the canvas.</summary>
    public const float PopHeight = 76;

    public const string MedalName = "GOLD BRICK";

    /// <summary>The face's "new" marks show when the count equals the total, which kinds other than blueprints never do.</summary>
    const int NeverNew = 2;

    /// <summary>Quality parameters of the kinds that are no unit's blueprints.</summary>
    public const int MoneyQuality = 100;
    public const int EliteQuality = 200;
    public const int MedalQuality = 300;
    public const int ResearchQuality = 400;

    public const string CashSprite = "icon_ck_chaopiao";
    public const string MedalSprite = "icon_ck_jinzhuan";

    static IDataAdapter Adapter => ZR.GetSingleton<IDataAdapter>();

    public static string GetQualityIconById(int id) => CardMarks.GetQualityIconById(id);

    public override void PopupCard()
    {
        var entry = CardsParam![MaxCardNum - CurCardNum];
        var now = Clock.Time;
        EnterPopupTime = now;
        if (PrePopCardBehavious.IfAlive() is { } shown)
            SendOff(shown);
        ChestState = EState.PopupCard;
        if (MakeCard(entry) is { } card)
            PrePopCardBehavious = card;
        CardDealt();
        DictCardAutoPopTime[CurCardNum] = now;
    }

    /// <summary>Starts the card's flight; every flight but the first into an empty row makes the row slide.</summary>
    float SendOff(GameUIBPBehavior card)
    {
        bool rowHasCards = CardContent.Children.Count >= 1;
        float landing = card.StartFly(UseCanvasName, this, CardContent);
        if (rowHasCards)
            CardFlyEndTimeQueue.Enqueue(landing);
        return landing;
    }

    /// <summary>
    /// Null for a kind that has no card. The face's main picture is the unit for blueprints and the thing itself for
    /// the rest; the corner holds the unit's token, and for research points its side.
    /// </summary>
    GameUIBPBehavior? MakeCard(RewardEntry entry)
    {
        switch (entry.Type)
        {
            case Blueprint:
            {
                var unit = Adapter.GetUnit2ConfItem(entry.UnitId, entry.Grade, 0, 0);
                int quality = Math.Max(unit.GetQuality(), 0);
                var total =
                    DataCenter
                        .GetInstance()
                        .GetDataSave()
                        .blueprints?.GetValueOrDefault(entry.UnitId)
                        ?.GetValueOrDefault(entry.Grade)
                        ?.total
                    ?? 0;
                var face = new Face(unit.GetTexture(), total, Token(unit), unit.GetTypeName(), unit.GetModelName());
                return Deal($"UI_FX_Card0{quality + 1}", quality, unit, entry, face);
            }
            case Money:
                var cash = new Face(CashSprite, entry.Count + NeverNew, null, Text("G_CurrencyInfo_Lable_Title"));
                return Deal("UI_FX_Cash01", MoneyQuality, null, entry, cash);
            case Medal:
                var medals = new Face(MedalSprite, entry.Count + NeverNew, null, MedalName);
                return Deal("UI_FX_Gold01", MedalQuality, null, entry, medals);
            case ElitePoint:
                // Elite points belong to a group of units, not to one unit: the card shows the group.
                var elite = new Face(
                    UIUnitElitePoints.GetEliteIcon(entry.UnitGroup),
                    entry.Count + NeverNew,
                    null,
                    CardMarks.GroupName(entry.UnitGroup),
                    CardMarks.ElitePointName
                );
                return Deal("UI_FX_EXP01", EliteQuality, null, entry, elite);
            case ResearchPoint:
            {
                var unit = Adapter.GetUnit2ConfItem(entry.UnitId, 1, 0, 0);
                var face = new Face(
                    Token(unit),
                    entry.Count + NeverNew,
                    null,
                    unit.GetTypeName(),
                    CardMarks.ResearchPointName,
                    unit.GetAllianceTexture()
                );
                return Deal("UI_FX_Research01", ResearchQuality, unit, entry, face);
            }
            default:
                return null;
        }
    }

    static string Token(IUnit2ConfItem unit) => UnitToken.Of(unit);

    static string Text(string key) => Language.GetInstance().GetText(key);

    /// <summary>
    /// What a card's face shows besides its count: sprites by name, null where there is none. Points are named on two
    /// lines, what they are for over what they are, or the name would not fit a card in the row.
    /// </summary>
    readonly record struct Face(
        string Picture,
        int Total,
        string? Token,
        string Name,
        string TypeName = "",
        string? Side = null
    )
    {
        public void Fill(GameUISettlementBpItem face, RewardEntry entry)
        {
            var widgets = WidgetManager.Instance;
            face.InitItem(
                widgets.GetWidget(Picture),
                entry.Count,
                Total,
                Token is null ? null : widgets.GetWidget(Token),
                Name,
                TypeName,
                null,
                entry.Type,
                Side is null ? null : widgets.GetWidget(Side),
                null
            );
        }
    }

    /// <summary>A new card in the middle of the canvas, above the window, with its face filled.</summary>
    GameUIBPBehavior Deal(string sound, int quality, IUnit2ConfItem? unit, RewardEntry entry, Face shown)
    {
        UIVoiceManager.Instance.PlayUIVoice(sound);
        var canvas = SceneObject.FindInScene(UseCanvasName)!;
        var copy = RewardTemplates.Load(CardTemplate).Instantiate(canvas);
        var rect = copy.GetUIRect();
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, PopHeight);
        copy.LocalScale = Vector3.One;
        copy.SetAsLastSibling();
        if (copy.GetComponent<GameUISettlementBpItem>() is { } face)
            shown.Fill(face, entry);
        if (copy.GetComponent<Animator>() is { } animator)
        {
            animator.SetInt(CardLooks.Quality, quality);
            if (unit is not null)
                copy.Find("Flag")?.GetComponent<Animator>()?.SetInt("Flag", unit.GetAlliance());
        }
        var card = copy.GetOrAddComponent<GameUIBPBehavior>();
        card.SetQuality(quality);
        looseCards.Add(card);
        return card;
    }

    /// <summary>A landed card is no longer the window's to clear away: the row holds it.</summary>
    internal void Landed(GameUIBPBehavior card) => looseCards.Remove(card);

    /// <summary>Slides the row right during the last moments of a flight, one slide at a time.</summary>
    void SlideRow(float now)
    {
        if (!enableContentMoveAni || !CardFlyEndTimeQueue.TryPeek(out var landing))
            return;
        if (landing - now > BlueprintRightMoveTime)
            return;
        enableContentMoveAni = false;
        CardFlyEndTimeQueue.Dequeue();
        SetRowScrolling(false);
        var temporary = new SceneObject("RowSlide");
        var row = CardContent.GetUIRect();
        float seconds = landing - now;
        if (seconds <= 0)
        {
            row.AnchoredPosition = new Vector2(SlideDistance, 0);
            temporary.Destroy();
            enableContentMoveAni = true;
            return;
        }
        Lerp.Run(
            temporary,
            0f,
            SlideDistance,
            seconds,
            (from, to, t) => TrackAlgorithm.easeOutQuart(from, to, Scalar.Clamp01(t)),
            value => row.IfAlive()?.AnchoredPosition = new Vector2(MathF.Min(value, SlideDistance), 0),
            () =>
            {
                temporary.Destroy();
                enableContentMoveAni = true;
            }
        );
    }
}
