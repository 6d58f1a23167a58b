using System.Collections;
using ZRCommon.Tracks;

namespace Client.Hud.Results;

/// <summary>Fills the experience bar level by level, then opens the new level's chest.</summary>
public sealed class GameUISettlementPlayerUpgrade : UIWindow
{
    public const string ShowClip = "Player_Upgrade";
    public const string GlowClip = "Image_Glow00";

    const float PauseSeconds = 1;
    const float FullBarSeconds = 2;

    [Authored]
    internal Image imageUp = null!;

    /// <summary>The bar's figures: the experience of the level shown, of what it needs to reach the next.</summary>
    [Authored]
    internal Label expText = null!;

    [Authored]
    internal Image number1 = null!;

    [Authored]
    internal Image number2 = null!;

    [Authored]
    internal RawImage rimg = null!;

    [Authored]
    internal ClipPlayer upgradeEffect = null!;

    [Authored]
    internal Button btnAll = null!;

    public const string ProgressText = "LevelUp_Progress";
    public const string TopText = "LevelUp_Top";

    string m_boxResult = "";
    RewardChest? chest;

    /// <summary>The chest's cash and medals, off the player bar until its cards have been seen.</summary>
    Client.Cards.HeldCash? cash;

    /// <summary>The level that the digits and the bar stand for.</summary>
    int shownLevel;

    internal int ShownLevel => shownLevel;

    SceneObject Body => SceneObject.Children[0];

    public override void Open()
    {
        base.Open();
        Body.SetActive(true);
        btnAll.Enabled = true;
        IIdleScene.Current?.SetSceneHomeIdle(this);
        GetComponent<ClipPlayer>()!.Play(ShowClip);
    }

    public void Init(int startlv, int startExp, int curLevel, int curExp, string boxResult)
    {
        UpdateLv(startlv);
        UpdateRate(startlv, startExp);
        StopRoutines();
        StartRoutine(StartUpAnimation(startlv, curLevel, curExp));
        chest.IfAlive()?.SceneObject.Destroy();
        chest = RewardChest.LoadBoxEntity(RowOf(curLevel).RewardBoxId, count: 1);
        m_boxResult = boxResult;
        // The server has paid the chest already; the bar shows its cash and medals once its cards have been seen.
        cash = Client.Cards.HeldCash.Hold(RewardList.Parse(boxResult));
        Client.Cards.HeldCash.StopAwaiting();
        rimg.Texture = chest?.View;
        rimg.SetShown(chest is not null);
        AndroidEscape.Instance.Register(OnClickAll);
    }

    public void OnClickAll()
    {
        AndroidEscape.Release(OnClickAll);
        btnAll.Enabled = false;
        OnClickRawImageBox();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AndroidEscape.Release(OnClickAll);
        chest.IfAlive()?.SceneObject.Destroy();
    }

    static PlayerExpItem RowOf(int level) => Sources.Required(Sources.Tables.PlayerExp.IndexLevel.Find(level), level);

    /// <summary>
    /// What the bar stands for, as it runs: so much of the level's need, or the top reached; nothing for a level that
    /// the table does not hold, such as none yet shown.
    /// </summary>
    public static string Figures(int level, float fill)
    {
        var words = Language.GetInstance();
        var levels = Sources.Tables.PlayerExp.IndexLevel;
        if (levels.Find(level) is not { } row)
            return "";
        if (levels.Find(level + 1) is null)
            return words.GetText(TopText) ?? "";
        int need = row.NeedExp;
        int exp = (int)MathF.Round(Math.Clamp(fill, 0, 1) * need);
        return words.GetText(ProgressText, Amounts.Count(exp), Amounts.Count(need), level + 1) ?? "";
    }

    protected override void OnUpdate() => ShowFigures();

    /// <summary>
    /// The figures follow the badge and the bar at once: written a frame late, a slow frame showed the last level's full
    /// bar under the new level's badge.
    /// </summary>
    void ShowFigures() => expText.Text = Figures(shownLevel, imageUp.FillAmount);

    void Fill(float share)
    {
        imageUp.FillAmount = share;
        ShowFigures();
    }

    void UpdateLv(int lv)
    {
        shownLevel = lv;
        var digits = LevelDigits.Of(lv);
        number1.SetWidget(digits[0]);
        number2.SetWidget(digits[^1]);
        number2.SetShown(digits.Length > 1);
        ShowFigures();
    }

    void UpdateRate(int lv, int exp) => Fill(Sources.Tables.PlayerExp.ShareOf(lv, exp));

    IEnumerator StartUpAnimation(int startLv, int endLv, int endExp)
    {
        var from = imageUp.FillAmount;
        for (var level = startLv; level < endLv; level++, from = 0)
        {
            yield return SetAni(from, 1);
            upgradeEffect.Play(GlowClip);
            UIVoiceManager.Instance.PlayUIVoice("UI_Win01");
            // The new level's bar starts empty, so its figures never read a full bar that has not levelled.
            imageUp.FillAmount = 0;
            UpdateLv(level + 1);
        }
        yield return SetAni(from, Sources.Tables.PlayerExp.ShareOf(endLv, endExp));
        UpdateLv(endLv);
    }

    /// <summary>A pause, then one run of the bar.</summary>
    IEnumerator SetAni(float from, float lerpRate)
    {
        yield return Wait.Seconds(PauseSeconds);
        var seconds = (lerpRate - from) * FullBarSeconds;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.DeltaTime)
        {
            Fill(TrackAlgorithm.easeInOutQuad(from, lerpRate, elapsed / seconds));
            yield return null;
        }
        Fill(lerpRate);
    }

    void OnClickRawImageBox()
    {
        StopRoutines();
        Body.SetActive(false);
        var canvas = IIdleScene.Current is null ? CanvasNames.Dialog : CanvasNames.Main;
        if (!RewardChest.Open(chest, [m_boxResult], canvas, _ => OpenChestEnd()))
            OpenChestEnd();
    }

    void OpenChestEnd()
    {
        cash?.ShowAll();
        SceneObject.FindComponent<Client.UI.PlayerBar.UIWindowPlayerInfo>()?.ReleaseLocalData();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        SceneObject.SetActive(false);
    }
}
