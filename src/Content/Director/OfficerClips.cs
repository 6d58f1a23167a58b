using Engine.Animation;
using static Content.Director.OfficerFigure;

namespace Content.Director;

/// <summary>For each mood, a loop of breathing and blinking, and a gesture that plays over it while a line is said.</summary>
static class OfficerClips
{
    const float LoopSeconds = 4;
    const float LineSeconds = 2.4f;
    const float SyllableSeconds = 0.12f;

    /// <summary>
    /// The forearm at rest, bent forward across the front of the tunic: hanging straight, it stood out past the tunic's
    /// foot at the frame's lower corner, dark with the shade that falls towards the ground, and read as a stray shape.
    /// </summary>
    static readonly Vector3 AtRest = new(-80, -30, 0);

    static readonly float[] Syllables = [1, 3.2f, 1.4f, 2.4f, 1, 3.6f, 2, 2.8f, 1, 1, 3, 1.5f, 3.4f, 1.2f, 2.5f, 1];

    public static AnimationClip[] Of(Mood mood) => [Idle(mood), Emotion(mood)];

    static AnimationClip Idle(Mood mood)
    {
        var frown = mood switch
        {
            Mood.Grave => 12,
            Mood.Urgent => 20,
            _ => -5,
        };
        return new AnimationClip($"{Officer.ClipOf(mood)}_Idle")
            .Turn(Chest, (0, default), (LoopSeconds / 2, new(-1.2f, 1.5f, 0)), (LoopSeconds, default))
            .Scale(Eyes, (0, Vector3.One), (2.6f, Vector3.One), (2.7f, new(1, 0.1f, 1)), (2.8f, Vector3.One))
            .Turn(LeftBrow, (0, new(0, 0, -frown)))
            .Turn(RightBrow, (0, new(0, 0, frown)))
            .Turn(Forearm, (0, AtRest));
    }

    static AnimationClip Emotion(Mood mood)
    {
        var (nod, back) = mood switch
        {
            Mood.Grave => (new Vector3(5, 9, 0), new Vector3(5, -7, 0)),
            Mood.Urgent => (new Vector3(-5, 0, 4), new Vector3(6, 0, 0)),
            _ => (new Vector3(6, 0, -3), new Vector3(-2, 0, 2)),
        };
        var raised = mood == Mood.Grave ? AtRest : new Vector3(mood == Mood.Urgent ? -160 : -135, -25, 0);
        return new AnimationClip($"{Officer.ClipOf(mood)}_Emotion")
            .Turn(Head, (0, default), (0.5f, nod), (1.1f, back), (1.7f, nod / 2), (LineSeconds, default))
            .Turn(Forearm, (0, AtRest), (0.5f, raised), (1, raised * 0.92f), (1.6f, raised), (LineSeconds, AtRest))
            .Scale(Mouth, [.. Syllables.Select((open, index) => (index * SyllableSeconds, new Vector3(1, open, 1)))]);
    }
}
