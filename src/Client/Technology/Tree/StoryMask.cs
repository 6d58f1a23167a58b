using Client.WorldMap.Windows;

namespace Client.Technology.Tree;

/// <summary>A clear sheet over the whole screen, in front of a story, that moves the story on at every tap.</summary>
static class StoryMask
{
    public static SceneObject Create(UIWindowStory story)
    {
        var mask = new SceneObject("StoryMask", story.SceneObject.Parent);
        mask.GetUIRect().Stretch();
        mask.AddComponent<Image>().Color = Color.Clear;
        mask.AddComponent<Button>().SetAction(story.UpdateDialogue);
        mask.SetAsLastSibling();
        return mask;
    }
}
