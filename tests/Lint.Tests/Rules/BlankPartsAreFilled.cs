using Client.UI.Widgets;
using Engine.Assets.Storage;
using Engine.UI;

namespace Lint.Rules;

/// <summary>
/// A label or a picture that a template hands to a component as a member, and leaves blank there, is filled by code
/// that reads the member. One that is blank on every placed component and that no code reads stays blank where a
/// player sees it: an empty caption, a gap where an icon belongs.
/// </summary>
/// <remarks>
/// Blank is a label with no text (a local label that is not a key and has no content), and an icon or image with no
/// sprite or a sprite whose every pixel is clear.
/// </remarks>
public static class BlankPartsAreFilled
{
    public static IEnumerable<string> Check(
        IEnumerable<SceneComponent> placed,
        AuthoredMembersAreFilled.Uses uses,
        IReadOnlyDictionary<string, string> known
    )
    {
        var blankEverywhere = new Dictionary<string, bool>();
        foreach (var component in placed)
        foreach (var member in TypeShape.Of(component.GetType()).Members)
        {
            if (!Shows(member.Type) || IsRead(member, uses) || member.Get(component) is not { } value)
                continue;
            if (value is EngineObject thing && !thing.IsAlive())
                continue;
            var name = $"{member.Declared.DeclaringType!.FullName}.{member.Name}";
            blankEverywhere[name] = blankEverywhere.GetValueOrDefault(name, true) && IsBlank(value);
        }

        foreach (var (name, blank) in blankEverywhere.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (blank && !known.ContainsKey(name))
                yield return $"{name} is blank on every placed component, and no code reads it to fill it.";
            else if (!blank && known.ContainsKey(name))
                yield return $"{name} is filled now: strike it from {nameof(Blank)}.{nameof(Blank.Parts)}.";
        }
        foreach (var name in known.Keys.Except(blankEverywhere.Keys).Order(StringComparer.Ordinal))
            yield return $"{name} is listed in {nameof(Blank)}.{nameof(Blank.Parts)}, but no placed component has such a member that code leaves unread.";
    }

    static bool Shows(Type type) =>
        type.IsAssignableTo(typeof(Label))
        || type.IsAssignableTo(typeof(UILocalLabel))
        || type.IsAssignableTo(typeof(UIIcon))
        || type.IsAssignableTo(typeof(Image));

    static bool IsRead(AuthoredMember member, AuthoredMembersAreFilled.Uses uses) =>
        (member.Field is { } field && uses.Read.Contains((field.Module, field.MetadataToken)))
        || (member.Property?.GetMethod is { } getter && uses.Read.Contains((getter.Module, getter.MetadataToken)));

    static bool IsBlank(object value) =>
        value switch
        {
            Label label => string.IsNullOrWhiteSpace(label.Text),
            UILocalLabel local => !local.m_islocal && string.IsNullOrWhiteSpace(local.content),
            UIIcon icon => IsClear(icon.SceneObject.GetComponent<Image>()?.Sprite),
            Image image => IsClear(image.Sprite),
            _ => false,
        };

    /// <summary>No sprite, or one whose area of its texture is wholly transparent.</summary>
    static bool IsClear(Sprite? sprite)
    {
        if (sprite?.Texture is not { } texture)
            return true;
        var pixels = texture.Pixels;
        if (pixels.Length == 0)
            return false;
        var area = sprite.Area;
        for (int y = (int)area.Y; y < (int)(area.Y + area.Height); y++)
        for (int x = (int)area.X; x < (int)(area.X + area.Width); x++)
            if (texture.GetPixel(x, y).A != 0)
                return false;
        return true;
    }
}
