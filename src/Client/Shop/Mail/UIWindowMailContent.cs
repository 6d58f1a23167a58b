/*
 * Shows one letter and lets the player claim what is attached to it. Open registers the back key
 * and starts the blur, while InitMailContent stores the letter and fills every label, card and
 * button from it; the later claim steps read that stored letter. SetAttachments turns the
 * attachment text into card data and then into card objects, and the number of cards decides
 * whether a claim can be made. A claim goes to the server by the letter's id, and its success
 * reloads the mailbox, plays the cards' effects in turn and finally has the mail list rebuild its
 * rows.
 */
using Client.Cards;
using ZRData.Protocol;
using static Client.Cards.GameUIBlueprintChest3;
using static Client.UI.Adapters.RewardEntry;

namespace Client.Shop.Mail;

/// <summary>One letter: its title, age, text and attachments, and the button that claims them.</summary>
public sealed class UIWindowMailContent : UIWindowExit
{
    public const float TextWidth = 460;
    public const float CardWidth = 120;
    public const float CardHeight = 128;

    /// <summary>Seconds between the claimed cards' effects.</summary>
    public const float EffectInterval = 1;

    [Authored]
    internal Button reciveButton = null!;

    [Authored]
    internal UILocalLabel mailTitle = null!;

    [Authored]
    internal UILocalLabel mailTime = null!;

    /// <summary>Who wrote the letter, as the mailbox's row names them.</summary>
    [Authored]
    internal UILocalLabel sender = null!;

    [Authored]
    internal UILocalLabel mailContent = null!;

    [Authored]
    internal SceneObject rewardItem = null!;

    [Authored]
    internal UIRect rtAttachmentContent = null!;

    [Authored]
    internal ScrollView attachmentSlide = null!;

    /// <summary>
    /// Null until InitMailContent has run, so SetRewardItem, SetRewardState and OnClickReward must
    /// come after it.
    /// </summary>
    internal DataMail.Mail m_mailConfItem = null!;
    internal readonly List<BoxCardInfo> ListBoxCardInfo = [];
    /// <summary>
    /// Built from ListBoxCardInfo in the same order, one object per card.
    /// </summary>
    internal readonly List<UIBoxItem4> LstReward = [];
    BackdropBlur uiCameraBlur = null!;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    protected override void OnCreate()
    {
        base.OnCreate();
        uiCameraBlur = new BackdropBlur();
        reciveButton.SetAction(OnClickReward);
    }

    protected override void OnDestroy()
    {
        // Covers a window that is destroyed without Close having run.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        uiCameraBlur.Begin(blur: true);
        reciveButton.SetCaption(Texts.GetGlobal("Mail_Button_Claim"));
    }

    public override void Close()
    {
        uiCameraBlur.End();
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    public void InitMailContent(DataMail.Mail mail)
    {
        m_mailConfItem = mail;
        SetMailTitle(MailTexts.Title(mail));
        // The clock alone read as a time left to claim the letter in.
        Client.UI.Widgets.RunningAge.Keep(
            mailTime.SceneObject,
            () => Data.GetServerTime() - mail.DataTime,
            SetMailTime
        );
        SetMailContent(MailTexts.Content(mail));
        SetSender(mail.SenderName);
        SetRewardItem();
        SetAttachments(mail.Attachment);
        // Must follow SetAttachments, which refills ListBoxCardInfo. The button depends on cards,
        // not on the raw text, so a letter whose entries yield no card offers no claim; nor does
        // one whose FlagClaim is other than 0.
        reciveButton.SceneObject.SetActive(ListBoxCardInfo.Count > 0 && mail.FlagClaim == 0);
        SetRewardState();
    }

    public void SetMailTitle(string title) => mailTitle.SetLabelDirectly(title);

    public void SetMailTime(string time) => mailTime.SetLabelDirectly(time);

    public void SetSender(string name) => sender.SetLabelDirectly(name);

    /// <summary>Sizes the text to its lines, so that its scroll area fits it.</summary>
    public void SetMailContent(string content)
    {
        mailContent.SetLabelDirectly(content);
        var rect = mailContent.SceneObject.GetUIRect();
        // The width is fixed first because the preferred height depends on where the lines wrap.
        // Without a label the rect keeps its old height.
        rect.Size = rect.Size with { X = TextWidth };
        if (mailContent.m_label is { } label)
            rect.Size = new Vector2(TextWidth, label.PreferredHeight);
    }

    public void SetRewardItem() => rewardItem.SetActive(MailTexts.HasAttachments(m_mailConfItem.Attachment));

    /// <summary>Builds one card for each merged attachment of a kind that has a card; blueprints have none here.</summary>
    public void SetAttachments(string itemRewards)
    {
        ZROutput.LogWarning("itemRewards=" + itemRewards);
        // Emptied ahead of the early returns, so that an empty or unreadable list counts zero
        // cards and InitMailContent hides the claim button.
        ListBoxCardInfo.Clear();
        if (string.IsNullOrEmpty(itemRewards))
            return;

        List<RewardEntry> entries = [];
        if (!RewardList.TryMerge(entries, itemRewards))
        {
            ZROutput.LogError(RewardList.ParseError);
            return;
        }
        foreach (var entry in entries)
            LogAmount(entry);

        // Goes from the last child to the first, so that removing one does not shift the indices
        // still to be visited.
        for (int i = rtAttachmentContent.SceneObject.ChildCount - 1; i >= 0; i--)
            rtAttachmentContent.SceneObject.GetChild(i).DestroyNow();

        // CardOf gives null for a kind without a card and OfType drops it, so three entries of
        // which one has no card leave two cards, numbered 0 and 1.
        ListBoxCardInfo.AddRange(entries.Select(CardOf).OfType<BoxCardInfo>());
        LstReward.Clear();
        // The row is exactly as wide as its cards: three make 360 by 128.
        rtAttachmentContent.Size = new Vector2(CardWidth * ListBoxCardInfo.Count, CardHeight);
        foreach (var (i, card) in ListBoxCardInfo.Index())
            LstReward.Add(MakeCard(i, card));
        // A row wider than the letter begins at its first card; a narrower one stays in the middle.
        attachmentSlide.HorizontalPosition = 0;
    }

    static void LogAmount(RewardEntry entry)
    {
        if (entry.Type is Money or Medal)
            UIMapStaticFunction.MapDebugLog($"{entry.Type}={entry.Count}");
    }

    /// <summary>
    /// Medal takes the card type Gold. Only ElitePoint passes its unit group, and only
    /// ResearchPoint looks up a unit's configuration, by the entry's unit id.
    /// </summary>
    static BoxCardInfo? CardOf(RewardEntry entry) =>
        entry.Type switch
        {
            Money => new(UIBoxItem3.EItemType.Money, entry.Count),
            Medal => new(UIBoxItem3.EItemType.Gold, entry.Count),
            ElitePoint => new(UIBoxItem3.EItemType.Elite, entry.Count, null, entry.UnitGroup),
            ResearchPoint => new(
                UIBoxItem3.EItemType.Research,
                entry.Count,
                Data.GetUnit2ConfItem(entry.UnitId, 1, 0, 0)
            ),
            _ => null,
        };

    UIBoxItem4 MakeCard(int index, BoxCardInfo card)
    {
        var copy = RewardTemplates.Load(nameof(UIBoxItem4)).Instantiate(rtAttachmentContent.SceneObject);
        copy.Name = $"{index}_{card.CardType}";
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = copy.LocalPosition with { Z = 0 };
        copy.LocalRotation = Quaternion.Identity;
        var item = copy.GetComponent<UIBoxItem4>()!;
        item.InitBoxItem(card.CardType, card.ItemNum, card.ItemInfo, card.GroupId);
        return item;
    }

    /// <summary>A claimed letter's cards show their claimed look.</summary>
    public void SetRewardState()
    {
        // FlagClaim 0 means unclaimed; the cards then keep their plain look until a claim
        // succeeds.
        if (m_mailConfItem.FlagClaim == 0)
            return;
        foreach (var item in LstReward)
            item.objEffect.SetActive(true);
    }

    public void OnClickReward()
    {
        if (ListBoxCardInfo.Count == 0 || m_mailConfItem.FlagClaim != 0)
            return;
        // Hidden before the request goes out, so that a second tap cannot send the claim again
        // while the answer is pending. OnClaimCompleted brings it back on failure.
        reciveButton.SceneObject.SetActive(false);
        DataCenter.GetInstance().MailClaim(m_mailConfItem.MailId, OnClaimCompleted);
    }

    public void OnClaimCompleted(int code)
    {
        if (code != ResultCode.Success)
        {
            reciveButton.SceneObject.SetActive(true);
            return;
        }
        ZROutput.Log("OnClaimCompleted   OK!");
        DataCenter.GetInstance().MailLoad(OnMailLoadComplete);
        // The first card plays at 0 seconds, the second at 1, the third at 2, without waiting for
        // the reload.
        foreach (var (i, item) in LstReward.Index())
            InvokeHelper.Invoke(() => PlayEffect(item), i * EffectInterval);
    }

    public void OnMailLoadComplete(int code)
    {
        reciveButton.SceneObject.SetActive(false);
        // Passing the mailbox's count makes the list fetch its letters again and sort them, so its
        // rows no longer rest on the letters read earlier.
        UIWindowWrapper
            .GetWindow<UIWindowMail>(null, CanvasNames.Main)
            .mailList.InitOrUpdateMailList(DataCenter.GetInstance().GetDataMail().Count());
    }

    /// <summary>Skips a card that opening another letter has destroyed since the effect was planned.</summary>
    public static void PlayEffect(UIBoxItem4 item)
    {
        if (item.IsAlive())
            item.PlayEffect();
    }
}
