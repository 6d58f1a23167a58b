/*
 * Gives access to a stored member's value through its field when there is one, so that no property
 * setter runs, and otherwise through the property, which then needs both accessors.
 */
using System.Reflection;

namespace Engine.Assets.Storage;

/// <summary>One stored member: a field, or a property that has no field of its own.</summary>
sealed record AuthoredMember(MemberInfo Declared, FieldInfo? Field, PropertyInfo? Property)
{
    public string Name => Declared.Name;
    public Type Type => Field?.FieldType ?? Property!.PropertyType;

    public bool IsRequired => required ??= ReadRequired();

    bool? required;

    public object? Get(object owner) => Field is null ? Property!.GetValue(owner) : Field.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (Field is null)
            Property!.SetValue(owner, value);
        else
            Field.SetValue(owner, value);
    }

    /// <summary>
    /// Value types, int? included, are never required. A string is required, while a string? is
    /// not, nor is a member marked Optional or one compiled without nullable annotations.
    /// </summary>
    bool ReadRequired()
    {
        if (Type.IsValueType || Declared.GetCustomAttribute<AuthoredAttribute>() is { Optional: true })
            return false;
        var context = new NullabilityInfoContext();
        var nullability = Declared is PropertyInfo property
            ? context.Create(property)
            : context.Create((FieldInfo)Declared);
        return nullability.ReadState == NullabilityState.NotNull;
    }
}
