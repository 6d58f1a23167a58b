using Client.Startup.Launching;

namespace Client.Startup;

/// <summary>Says why the session ended, and leads back to the launch scene.</summary>
public sealed class SceneDisconnect : SceneComponent
{
    const float SilentReconnectDelay = 2;

    bool leaving;

    protected override void OnStart()
    {
        LaunchGO.GetInstance().GateClear();
        switch (State.GetInstance().GetDisconnectReason())
        {
            case DisconnectReason.LongPause:
                CallAfter(SilentReconnectDelay, OnClickReconnect);
                break;
            case DisconnectReason.LoggedOut:
                Explain("MsgLoginAgain");
                break;
            case DisconnectReason.SceneMissing:
                Explain("MsgSceneMissing");
                break;
            case DisconnectReason.BattleMissing:
                Explain("MsgBattleMissing");
                break;
            default:
                Explain("MsgDisconnect");
                break;
        }
    }

    void Explain(string message)
    {
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        new OneButtonDialog(
            texts.GetGlobal($"{message}_Lable_Title"),
            texts.GetGlobal($"{message}_Text_Desc"),
            texts.GetGlobal($"{message}_Buton_Confirm"),
            OnClickReconnect
        )
        {
            Sound = true,
        }.Open();
    }

    void OnClickReconnect()
    {
        if (!leaving)
            SceneLoader.Load(SceneKeys.Launch);
        leaving = true;
    }
}
