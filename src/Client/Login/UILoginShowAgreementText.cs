using System.Collections;
using Client.Startup.Launching;

namespace Client.Login;

/// <summary>Fetches the user agreement into a label, whose list grows to fit it.</summary>
public sealed class UILoginShowAgreementText : SceneComponent
{
    [Authored]
    internal Label textContent = null!;

    bool fetched;

    // Closing the page ends the routine, so each opening tries until the text has come.
    protected override void OnEnable()
    {
        if (!fetched)
            StartRoutine(Proc());
    }

    IEnumerator Proc()
    {
        var request = WebRequest.Get(LaunchGO.GetInstance().GetLaunchData().GetLicenseUrl());
        yield return request;
        fetched = request.Succeeded;
        if (fetched)
            textContent.Text = request.Text;
    }
}
