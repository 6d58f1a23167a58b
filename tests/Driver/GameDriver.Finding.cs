namespace Driver;

public sealed partial class GameDriver
{
    /// <summary>The texts of the active labels, without their tags.</summary>
    public IEnumerable<string> Texts => Labels.Select(Plain);

    /// <summary>The active labels whose text does not fit their rectangle.</summary>
    public IEnumerable<Label> OverflowingLabels => Labels.Where(label => label.Overflows);

    static IEnumerable<Label> Labels =>
        SceneObject.FindComponents<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 });

    /// <summary>Whether an active label contains a text.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    public void WaitForText(string text, float seconds = 30) =>
        WaitUntil(() => Shows(text), seconds, $"the text \"{text}\"");

    public bool Exists(string query) => Matches(query).Any();

    /// <summary>Whether the player could press an object of a name, or a label of a text, now.</summary>
    public bool CanPress(string query) => Matches(query).Any(item => ObstacleTo(item) is null);

    /// <summary>What stops each object of a name, or label of a text, from being pressed now: for a stall's report.</summary>
    public string WhyNot(string query) =>
        string.Join(", ", Matches(query).Select(item => $"{item.Path} {ObstacleTo(item) ?? "is free"}"));

    /// <summary>
    /// Waits for an active object with a name, or a label with a whole text. "Shop/Buy" is a Buy anywhere below a Shop,
    /// and the "(Clone)" of a copy may be left out.
    /// </summary>
    public SceneObject Find(string query)
    {
        WaitUntil(() => Exists(query), what: $"\"{query}\"");
        return Matches(query).First();
    }

    /// <summary>Waits for a component on an active object.</summary>
    public T Find<T>()
        where T : class
    {
        WaitUntil(() => SceneObject.FindComponent<T>() is not null, what: typeof(T).Name);
        return SceneObject.FindComponent<T>()!;
    }

    /// <summary>The middle of a widget, or of a collider as the main camera sees it.</summary>
    public static Vector2 PositionOf(SceneObject target)
    {
        if (target.GetComponent<UIRect>() is { } rect)
            return rect.ScreenCenter;
        var centre = target.GetComponentInChildren<Engine.Physics.Collider>()?.Bounds.Center ?? target.Position;
        var camera = SceneObject
            .FindComponents<ColliderRaycaster>()
            .Select(caster => caster.GetComponent<Camera>())
            .LastOrDefault(seeing => seeing is { IsRunning: true } && (seeing.CullingMask & (1 << target.Layer)) != 0);
        return ((camera ?? Camera.Main)?.WorldToScreenPoint(centre) ?? centre).XY;
    }

    /// <summary>A point of the area, in screen pixels, on which a developer's overlay control stands; null if none does.</summary>
    public static Vector2? DeveloperControlOn(Rect area)
    {
        const float Step = 8;
        for (float x = area.X; x <= area.XMax; x += Step)
        for (float y = area.Y; y <= area.YMax; y += Step)
            if (Gui.Covers(new Vector2(x, y)))
                return new Vector2(x, y);
        return null;
    }

    /// <summary>Why the player could not press an object now; null if they could.</summary>
    public static string? ObstacleTo(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            return "is not active";
        Canvases.Refresh();
        var point = PositionOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return $"is off the screen, at {point}";
        if (Gui.Covers(point))
            return "is covered by a developer's overlay control";
        if (UIEvents.RaycastAll(point).FirstOrDefault().Object is not { } hit || !UIEvents.Enabled)
            return "does not catch the pointer";
        if (!hit.IsWithin(target) && (ReceiverOf(hit) is not { } receiver || receiver != ReceiverOf(target)))
            return $"is covered by {hit.Path}";
        return ReceiverOf(target)?.GetComponent<Selectable>() is { IsUsable: false } ? "is disabled" : null;
    }

    static SceneObject? ReceiverOf(SceneObject item) =>
        UIEvents.FindHandler<IPointerDownHandler>(item) ?? UIEvents.FindHandler<IPointerClickHandler>(item);

    static string Plain(Label label) => label.Rich ? RichText.Strip(label.Text) : label.Text;

    static IEnumerable<SceneObject> Matches(string query) =>
        SceneObject.AllActive().Where(item => Answers(item, query));

    static bool Answers(SceneObject item, string query)
    {
        if (item.Name == query || item.Name.Replace(Engine.Assets.Template.CloneSuffix, "") == query)
            return true;
        if (item.GetComponent<Label>() is { IsRunning: true } label && Plain(label) == query)
            return true;
        var slash = query.LastIndexOf('/');
        if (slash <= 0 || !Answers(item, query[(slash + 1)..]))
            return false;
        for (var above = item.Parent; above is not null; above = above.Parent)
            if (Answers(above, query[..slash]))
                return true;
        return false;
    }

    /// <summary>Waits until one of some objects can be pressed and has stopped sliding.</summary>
    Vector2 Reach(Func<IEnumerable<SceneObject>> candidates, string what)
    {
        const float stillWithin = 2;
        lastReached = what;
        Vector2? position = null;
        Wait(
            IsReady,
            seconds: 30,
            () =>
                candidates().FirstOrDefault() is { } found
                    ? $"{found.Path} {ObstacleTo(found) ?? "keeps moving"}"
                    : $"There is no {what}"
        );
        return position!.Value;

        bool IsReady()
        {
            var before = position;
            position = candidates().FirstOrDefault(item => ObstacleTo(item) is null) is { } open
                ? PositionOf(open)
                : null;
            return (position - before)?.Length() < stillWithin;
        }
    }
}
