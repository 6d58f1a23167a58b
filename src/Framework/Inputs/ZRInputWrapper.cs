namespace Framework.Inputs;

/// <summary>Reads a value of <see cref="ZRInput"/> as one type; anything else reads as the default.</summary>
public static class ZRInputWrapper<T>
{
    public static T? GetAxis(string name) => ZRInput.GetAxis(name) is T value ? value : default;
}
