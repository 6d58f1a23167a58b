/*
 * Answers a text id from a table compiled into the program, so the result does not depend on what
 * Language.Load has read; Language.GetTextLocal passes in the current language code.
 */
namespace ZRData.Texts;

/// <summary>The few texts needed before the language pack has loaded, or when it cannot.</summary>
static class BuiltInTexts
{
    /// <summary>
    /// Each pair is English first, then Chinese: both are strings, so a swapped pair still compiles
    /// and shows the wrong language. A repeated id silently replaces the earlier pair.
    /// </summary>
    static readonly Dictionary<string, (string English, string Chinese)> textsLocal = new()
    {
        ["MessageConnect_Lable_Title"] = ("CONNECTING…", "连接中…"),
        ["MessageConnectAccount_Lable_Title"] = ("CONNECTING Account…", "连接账户中…"),
        ["MessageConnectLogin_Lable_Title"] = ("CONNECTING Login…", "连接登录中…"),
        ["MessageConnectGame_Lable_Title"] = ("CONNECTING Game…", "连接游戏中…"),
        ["MessageDisconnect_Lable_Title"] = ("CONNECTION LOST", "连接中断"),
        ["MessageDisconnect_Text_Desc"] = ("Connection error. Please try again.", "网络连接异常，请重试。"),
        ["MessageDisconnect_Button_Retry"] = ("RETRY", "重试"),
        ["Notice_Text_Loading"] = ("Loading new resources", "资源更新中"),
        ["Notice_Text_LoadingComplete"] = ("Loading complete", "资源更新完成"),
        ["SystemVersionUpdate_Lable_Title"] = ("PROMPT", "提示"),
        ["SystemVersionUpdate_Button_Confirm"] = ("UPDATE", "更新"),
        ["SystemVersionUpdate_Text_Desc"] = (
            "Version update available. Current version requires update.",
            "版本已升级，当前版本需要更新。"
        ),
        ["SystemServerMaintenance_Lable_Title"] = ("PROMPT", "提示"),
        ["SystemServerMaintenance_Button_Confirm"] = ("CONFIRM", "确认"),
        ["MsgSystemClose_Lable_Title"] = ("SYSTEM", "系统"),
        ["MsgSystemClose_Text_Desc"] = ("Are you sure you want to close the game?", "是否确认关闭游戏？"),
        ["MsgSystemClose_Button_Confirm"] = ("CONFIRM", "确认"),
        ["MsgSystemClose_Button_Cancel"] = ("CANCEL", "取消"),
    };

    /// <summary>
    /// An unknown id falls back to a pair of empty strings, since the default pair would hold
    /// nulls. "zh" with "MessageDisconnect_Button_Retry" gives "重试"; a code other than "en" or "zh"
    /// gives "" even for a known id.
    /// </summary>
    public static string Get(string language, string textId) =>
        (language, textsLocal.GetValueOrDefault(textId, ("", ""))) switch
        {
            (Language.English, var (english, _)) => english,
            (Language.Chinese, var (_, chinese)) => chinese,
            _ => "",
        };
}
