/*
 * Shows the texture quality choice in the settings window and stores a new one for the next start.
 * A tap on one of the three buttons only opens a confirmation dialog through
 * TextureQualitySwitchHint. Its right button leads to OnSwitchQuality, which writes the value
 * under QualityKey and redraws the buttons, and either answer closes the dialog through OnCancel.
 */
using ZRGame.Downloads;

namespace Client.Home.Options;

public sealed partial class UIWindowOptionsDialog
{
    /// <summary>The quality chosen for the next start; "Medium" when none was.</summary>
    public static string GetQuality() => DataCache.GetInstance().GetString(QualityKey) ?? Medium;

    public void SetTextureQualityButton()
    {
        textureSettingAnchor.SetActive(false);
        textureSettingAnchor.SetActive(true);
        string quality = GetQuality();
        // A stored value outside the three leaves the marks as they were, while the captions and
        // actions below are bound all the same.
        if (quality is High or Medium or Low)
        {
            // The marked button cannot be tapped, so the question is not asked for the quality
            // already stored.
            Mark(textureHighButton, quality == High);
            Mark(textureMediumButton, quality == Medium);
            Mark(textureLowButton, quality == Low);
        }
        textureHintText.SetLabelDirectly(Global("Config_Lable_Quality"));
        Bind(textureHighButton, "Config_Switch_QualityHigh", OnClickTextureHigh);
        Bind(textureMediumButton, "Config_Switch_QualityMedium", OnClickTextureMedium);
        Bind(textureLowButton, "Config_Switch_QualityLow", OnClickTextureLow);
    }

    public void OnClickTextureLow()
    {
        Click();
        TextureQualitySwitchHint(Low);
    }

    public void OnClickTextureMedium()
    {
        Click();
        TextureQualitySwitchHint(Medium);
    }

    public void OnClickTextureHigh()
    {
        Click();
        TextureQualitySwitchHint(High);
    }

    public void TextureQualitySwitchHint(string quality)
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);
        // The options have blurred the base already; a blur of the question's own would go with it and take theirs.
        dialog.Open(blur: false, audio: true);
        // The closure carries the tapped quality to the right button, and nothing is stored until
        // it runs.
        dialog.SetStyle(OnCancel, () => OnSwitchQuality(quality));
        dialog.EnterTakesRight();
        dialog.SetTitle(Global("MsgConfigSetQuality_Lable_Title"));
        dialog.SetContext(Global("MsgConfigSetQuality_Text_Desc"), UIWindowDialog.TextHeight);
        dialog.SetLeftButtonText(Global("MsgConfigSetQuality_Button_Cancel"));
        dialog.SetRightButtonText(Global("MsgConfigSetQuality_Button_Confirm"));
    }

    /// <summary>Stores a known quality for the next start; anything else is dropped.</summary>
    public void OnSwitchQuality(string quality)
    {
        if (quality is Low or Medium or High)
        {
            DataCache.GetInstance().SetString(QualityKey, quality);
            SetTextureQualityButton();
        }
        // Reached for an unknown value too, so the dialog closes even when nothing was stored.
        OnCancel();
    }

    public void OnCancel() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
}
