using Engine.Assets;

namespace ZRGame.ScriptedEvents;

/// <summary>One line of a dialogue, with who says it and how.</summary>
[Authored]
public sealed class GEDialogue
{
    public PositionType Position = PositionType.BottomLeft;

    /// <summary>The portrait, as icon name, ":" and emotion name.</summary>
    public string? IconId;
    public string? Hat = "Officer_a_hat";
    public string? Head = "Officer_a_head";
    public string? Body = "Officer_a_body";
    public string? Hand = "Officer_a_hand";
    public string? OnLeftHand = "";
    public string? OnRightHand = "";
    public string? Emotion = "@Face_a_Happy01_Emotion";
    public string? TextId;

    /// <summary>Shown in place of <see cref="TextId"/> unless it is empty.</summary>
    public string? Text;
    public string? Voice;
    public string? LeftHand;
    public string? RightHand;

    /// <summary>Seconds before the line can be skipped.</summary>
    public float TimeMin = -1f;

    /// <summary>Seconds after which the line goes by itself; never when negative.</summary>
    public float TimeMax = -1f;

    /// <summary>A custom event to fire when the line is reached.</summary>
    public string? EventId;

    /// <summary>A part of this line. A page without the speaker leaves the figure as it is, and is silent.</summary>
    public GEDialogue PageOf(string text, bool withSpeaker)
    {
        var page = (GEDialogue)MemberwiseClone();
        page.Text = text;
        if (!withSpeaker)
            page.Body = page.Hat = page.Head = page.Hand = page.Emotion = page.IconId = page.Voice = "";
        return page;
    }

    public enum PositionType
    {
        BottomLeft = 10,
        BottomRight = 30,
    }
}
