using System.Text.Json;
using Client.Shop.Mail;
using Client.UI.Windows;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Engine.Text;
using ZRData.Network;
using ZRData.Save;

namespace Gallery.Pages;

/// <summary>The mailbox, the achievements, the warehouse, the battle reports and the level-up screens.</summary>
sealed class MailPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("mail-box", studio => Show(studio, () => Open<UIWindowMail>())),
            new("mail-empty", studio => Show(studio, () => Open<UIWindowMail>(), mails: false)),
            new("mail-letter", studio => Show(studio, () => OpenLetter(0))),
            new("mail-claimed", studio => Show(studio, () => OpenLetter(2))),
        ];

    static T Open<T>(string canvas = CanvasNames.Main)
        where T : UIWindow
    {
        var window = UIWindowWrapper.GetWindow<T>(null, canvas);
        window.Open();
        return window;
    }

    static void OpenLetter(int index)
    {
        Open<UIWindowMail>();
        var letter = Open<UIWindowMailContent>(CanvasNames.Over);
        letter.InitMailContent(DataCenter.GetInstance().GetDataMail().GetMail(index));
    }

    static string Words(string text) => JsonSerializer.Serialize(new { @default = text });

    /// <summary>Three letters: one unread with rewards, one read, one claimed.</summary>
    public static void FillMail(DataMail mailbox)
    {
        mailbox.Reset();
        int now = DataCenter.GetInstance().GetServerTime();
        mailbox.AddMail(
            new()
            {
                MailId = 1,
                DataTime = now - 4000,
                SenderName = "High Command",
                Title = Words("Your first command"),
                Content = Words(
                    "The front is yours, Commander. These funds should see your troops through the first days."
                ),
                Attachment =
                    """[{"Type":"Money","Count":1000},{"Type":"Medal","Count":50},{"Type":"ElitePoint","UnitGroup":2,"Count":20}]""",
            }
        );
        mailbox.AddMail(
            new()
            {
                MailId = 2,
                FlagRead = 1,
                DataTime = now - 90000,
                SenderName = "Quartermaster",
                Title = Words("Supply columns delayed"),
                Content = Words("The rains have washed out the road at the ford. Expect the next column a day late."),
            }
        );
        mailbox.AddMail(
            new()
            {
                MailId = 3,
                FlagRead = 1,
                FlagClaim = 1,
                DataTime = now - 300,
                SenderName = "Staff Office",
                Title = Words("Rank reward"),
                Content = Words("For holding your place among the best commanders this week."),
                Attachment = """[{"Type":"Medal","Count":30}]""",
            }
        );
    }

    static void Show(Studio studio, Action open, bool mails = true)
    {
        var canvases = DialogPages.SetStage();
        UIControlHelper.Instance.Init();
        HomePages.FillSave(DataCenter.GetInstance().GetDataSave());
        if (mails)
            FillMail(DataCenter.GetInstance().GetDataMail());
        else
            DataCenter.GetInstance().GetDataMail().Reset();
        canvases.Main.Label("HEADQUARTERS", TextLook.Banner).At(Alignment.MiddleCenter);
        studio.Host.Advance(0.1f);
        open();
        studio.Host.Advance(0.8f);
    }
}
