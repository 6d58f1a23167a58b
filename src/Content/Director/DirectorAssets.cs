/*
 * Registers the dialogue texts, the two officers' figures, the portrait frames and, in the PvE
 * event bundle, the objective flag and an overlay without words.
 */
using Client.Battle.Director;
using Content.Interface.Kit;
using ZRGame.Assets;
using ZRGame.Flow.Lessons;

namespace Content.Director;

/// <summary>The officers, and what every script can show.</summary>
public sealed class DirectorAssets : Feature
{
    public override void AddData(ContentData data)
    {
        data.AddText("Dialogue_Continue", "Click to continue");
        data.AddText(DialogueBox.SkipText, "SKIP BRIEFING");
    }

    public override void AddAssets(ContentAssets assets)
    {
        foreach (var officer in (Officer[])[Officer.Allied, Officer.Enemy])
            new OfficerFigure(officer).AddTo(assets.Bundle(BundleNames.Commander));
        // Reuses DialogueBox.AddFrames, so a change to the frames there alters this window as well
        // as the battle dialogues.
        assets.Resources.AddWindow<GameUIIcon3DManager>(
            Client.WorldMap.Windows.UIWindowStory.PortraitManagerPath,
            DialogueBox.AddFrames
        );

        var scripts = assets.Bundle(BundleNames.GameEventPvE);
        ObjectiveFlag.AddTo(scripts);
        scripts.AddWindow<NewbiePvE>(Lesson.None, (lesson, _) => lesson.languageIds = []);
    }
}
